using Velmora.Content;

namespace Velmora.Game.Tests;

public sealed class SoundStudioTests
{
    public static TheoryData<string> ClipNames => [.. SoundStudio.AllClips.Select(clip => clip.Name)];

    [Theory]
    [MemberData(nameof(ClipNames))]
    public void A_clip_is_audible_and_neither_clips_nor_clicks(string name)
    {
        var clip = SoundStudio.AllClips.Single(clip => clip.Name == name);
        var left = clip.Load().ToArray().Where((_, i) => i % clip.Channels == 0).Select(s => s / 32768f).ToArray();

        Assert.InRange(left.Max(Math.Abs), 0.08f, 0.91f);
        Assert.InRange(left.Average(), -0.001f, 0.001f);
        if (SoundStudio.Loops.Contains(clip))
        {
            // The step across the seam is no bigger than the steps that lead up to it.
            var steepest = Enumerable.Range(1, 200).Max(i => Math.Abs(left[^i] - left[^(i + 1)]));
            Assert.InRange(Math.Abs(left[0] - left[^1]), 0f, steepest * 1.5f + 0.0001f);
        }
        else
        {
            Assert.Equal(0f, left[0], 0.001f);
            Assert.Equal(0f, left[^1], 0.001f);
        }
    }

    [Fact]
    public void Every_part_has_a_clip_of_its_own_that_is_made_ahead_of_time()
    {
        var manager = SoundStudio.AudioManager().Get<AudioManager>();
        var cast = typeof(AudioManager).GetFields().Select(field => field.GetValue(manager))
            .SelectMany(value => value as AudioClip[] ?? (value is AudioClip clip ? [clip] : [])).ToList();

        Assert.Distinct(cast);
        Assert.Empty(cast.Except(SoundStudio.AllClips));
    }
}
