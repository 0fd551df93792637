/*
 * Turns the living particles into quads for one camera view, each drawn back from its latest step
 * by the view's blend. Positions come out relative to the view's origin, while size and colour
 * follow the share of life gone. The particles are only read here, but the place history is
 * updated.
 */
namespace Velmora.Engine;

// Turning the living particles into something to draw.
public sealed partial class ParticleEffect
{
    public const int VerticesPerParticle = 4;

    private PlaceHistory _history;

    /// <summary>
    /// Writes a camera-facing quad for each particle that fits, measured from the view's origin, and returns how many
    /// vertices that took.
    /// </summary>
    public int WriteQuads(in CameraView view, Span<Vertex> vertices)
    {
        var place = _history.Between(Owner, view.Blend, view.Origin);
        var scale = style.IsLocal ? place.X.AsVector3().Length() : 1f;
        // With a step of 0.02 seconds and a blend of 0.25, particles are drawn 0.015 seconds
        // before their latest state.
        var lag = _lastStep * (1f - view.Blend);
        var written = 0;
        foreach (ref readonly var particle in _particles.AsSpan(0, Math.Min(Count, vertices.Length / 4)))
        {
            var offset = particle.Offset - particle.Velocity * lag;
            // Taking the origin from the birthplace before adding the offset keeps small steps
            // from being rounded away.
            var centre = style.IsLocal ? Vector3.Transform(offset, place) : particle.Birthplace - view.Origin + offset;
            var velocity = style.IsLocal ? Vector3.TransformNormal(particle.Velocity, place) : particle.Velocity;
            var age = MathF.Max(0f, particle.Age - lag);
            var size = particle.Size * scale * Sample(style.SizeOverLife, age / particle.Life, float.Lerp);
            var rgba = (particle.Color * Sample(style.ColorOverLife, age / particle.Life, Color.Lerp)).ToRgba32();

            // Sliding along the line of sight, and shrinking to match, changes nothing but the depth.
            var share = MathF.Max(0f, 1f - style.Nearer / MathF.Max(centre.Length(), 1f));
            (centre, size) = (centre * share, size * share);

            var streak = new Vector2(Vector3.Dot(velocity, view.Right), Vector3.Dot(velocity, view.Up)) * style.Stretch;
            // Turns the quad's up side along the streak: (1, 0) gives -90 degrees, so up becomes
            // the view's right. Without a streak, the particle's own spin decides.
            var (sin, cos) = MathF.SinCos(streak == Vector2.Zero
                ? (particle.Angle + particle.Spin * age) * Maths.DegreesToRadians
                : MathF.Atan2(-streak.X, streak.Y));
            var right = (view.Right * cos + view.Up * sin) * (size * 0.5f);
            var up = (view.Up * cos - view.Right * sin) * ((size + streak.Length()) * 0.5f);

            vertices[written++] = new Vertex(centre - right - up, default, Vector2.UnitY, rgba);
            vertices[written++] = new Vertex(centre - right + up, default, Vector2.Zero, rgba);
            vertices[written++] = new Vertex(centre + right + up, default, Vector2.UnitX, rgba);
            vertices[written++] = new Vertex(centre + right - up, default, Vector2.One, rgba);
        }

        return written;
    }

    private static T Sample<T>(T[] keys, float share, Func<T, T, float, T> blend)
    {
        // With three keys, a share of 0.75 gives place 1.5, halfway between the last two; at 1
        // both indices are the last key.
        var place = Maths.Clamp01(share) * (keys.Length - 1);
        var before = (int)place;
        return blend(keys[before], keys[Math.Min(before + 1, keys.Length - 1)], place - before);
    }
}
