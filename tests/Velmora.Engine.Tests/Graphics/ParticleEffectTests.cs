/*
 * Checks particle effects by stepping a world and counting the live particles, or by reading the
 * quads written for a camera. Effects start through Play or when enabled, and the test world moves
 * them on.
 */
namespace Velmora.Engine.Tests;

public sealed class ParticleEffectTests : IDisposable
{
    private readonly TestWorld _world = new();

    public void Dispose() => _world.Dispose();

    [Fact]
    public void A_burst_and_a_timed_stream_play_out_together_and_then_cost_nothing()
    {
        var burst = _world.Add(new ParticleEffect(new() { Burst = 5, Life = 0.25f }));
        var stream = burst.Owner.AddChild(new SceneObject("Layer"))
            .Add(new ParticleEffect(new() { Rate = 21f, Duration = 0.5f }));

        // Playing the parent starts the child too. The stream emits 21 a second for 0.5 seconds,
        // which is 10.5 and so 10 whole particles; the burst of 5 is gone after 0.25.
        burst.Play();
        Assert.Equal((5, 0), (burst.Count, stream.Count));
        _world.Play(0.75f);
        Assert.Equal((0, 10), (burst.Count, stream.Count));
        _world.Play(1f);
        Assert.Empty(ParticleEffect.Playing);
    }

    [Fact]
    public void A_stream_stays_within_its_capacity_allocates_nothing_and_can_be_muted()
    {
        var effect = _world.Add(new ParticleEffect(new() { Rate = 600f, Capacity = 50 }) { PlaysOnEnable = true });
        // Two seconds at 600 a second fill the 50 places before allocations are counted, so the
        // measured stretch runs at capacity.
        _world.Play(2f);

        var before = GC.GetAllocatedBytesForCurrentThread();
        _world.Play(2.5f);
        Assert.Equal((before, 50), (GC.GetAllocatedBytesForCurrentThread(), effect.Count));

        effect.Emitting = false;
        _world.Play(1.1f);
        // With emission off the last particles die out, yet the effect still counts as playing.
        Assert.Equal((0, true), (effect.Count, effect.IsPlaying));
    }

    [Theory]
    [InlineData(false, false, 0f, 0f), InlineData(true, false, 4f, 0f), InlineData(false, true, 0f, 1f)]
    public void Only_local_particles_follow_their_object_and_only_real_time_ones_fly_on_in_a_pause(
        bool isLocal, bool usesRealTime, float x, float y)
    {
        var camera = _world.Add(new Camera());
        var style = new ParticleStyle { Burst = 1, Angle = 0f, Speed = 2f };
        style = style with { IsLocal = isLocal, UsesRealTime = usesRealTime };
        var effect = _world.Add(new ParticleEffect(style) { PlaysOnEnable = true });
        // The particle exists before the object moves to x 4, so only a local one goes along. With
        // the clock stopped only real time passes: speed 2 for 0.5 seconds gives a height of 1.
        Clock.Scale = 0f;
        effect.Owner.At(4f, 0f);
        _world.Play(0.5f);

        var quad = new Vertex[ParticleEffect.VerticesPerParticle];
        effect.WriteQuads(camera.View(1f), quad);

        // Corners 0 and 2 lie opposite each other, so their midpoint is the particle's centre.
        Assert.InRange(Vector3.Distance(new Vector3(x, y, 0f), (quad[0].Position + quad[2].Position) / 2f), 0f, 1e-3f);
    }
}
