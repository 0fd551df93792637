namespace Velmora.Engine;

/// <summary>A value that each particle draws from between two ends. A plain number is both ends.</summary>
public readonly record struct Spread(float Min, float Max)
{
    public static implicit operator Spread(float value) => new(value, value);

    public static implicit operator Spread((float Min, float Max) ends) => new(ends.Min, ends.Max);
}

/// <summary>What a <see cref="ParticleEffect"/> looks like. It never changes, so effects may share it.</summary>
public sealed record ParticleStyle
{
    /// <summary>A soft round dot when there is none.</summary>
    public Texture? Texture { get; init; }

    public bool IsAdditive { get; init; }

    /// <summary>How many particles appear at once when the effect is played.</summary>
    public int Burst { get; init; }

    /// <summary>How many appear per second afterwards.</summary>
    public float Rate { get; init; }

    /// <summary>For how many seconds they keep appearing; by default until the effect is stopped.</summary>
    public float Duration { get; init; } = float.PositiveInfinity;

    /// <summary>The most that are alive at once.</summary>
    public int Capacity { get; init; } = 128;

    /// <summary>Particles move with the object, instead of staying behind in the world.</summary>
    public bool IsLocal { get; init; }

    /// <summary>Carries on while the game is paused.</summary>
    public bool UsesRealTime { get; init; }

    /// <summary>The size of the box around the object in which particles appear.</summary>
    public Vector3 Area { get; init; }

    /// <summary>How far along its own heading a particle appears: a ring or a shell around the object.</summary>
    public float Radius { get; init; }

    /// <summary>Where particles head, along the object's axes.</summary>
    public Vector3 Direction { get; init; } = Vector3.UnitY;

    /// <summary>Degrees by which a heading strays from the direction: (0, 180) is every way, 90 a flat ring.</summary>
    public Spread Angle { get; init; } = (0f, 180f);

    public Spread Speed { get; init; } = 1f;

    /// <summary>In seconds.</summary>
    public Spread Life { get; init; } = 1f;

    /// <summary>Downward acceleration; negative for what rises.</summary>
    public float Gravity { get; init; }

    /// <summary>How quickly the air takes the speed away, per second.</summary>
    public float Drag { get; init; }

    /// <summary>In degrees per second. Particles that spin start at any angle, the others upright.</summary>
    public Spread Spin { get; init; }

    /// <summary>Draws each particle out along its path by this many seconds of its travel, for sparks.</summary>
    public float Stretch { get; init; }

    /// <summary>
    /// Draws each particle this much nearer to the camera, so that the ground doesn't cut it off; or, when negative,
    /// further away, behind the thing that it surrounds.
    /// </summary>
    public float Nearer { get; init; }

    public Spread Size { get; init; } = 0.2f;

    /// <summary>Factors of the size, spaced evenly from birth to death.</summary>
    public float[] SizeOverLife { get; init; } = [1f];

    /// <summary>Each particle takes one of these.</summary>
    public Color[] Colors { get; init; } = [Color.White];

    /// <summary>Factors of the colour, spaced evenly from birth to death.</summary>
    public Color[] ColorOverLife { get; init; } = [Color.White, Color.White, Color.White.WithAlpha(0f)];
}
