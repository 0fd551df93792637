namespace Velmora;

/// <summary>How much of a power-up is left, by whatever it is measured in: game seconds or metres.</summary>
public sealed class PowerupTimer
{
    private float _length;

    public bool IsActive { get; private set; }

    public float StartedAt { get; private set; }

    /// <summary>As of the last update; 0 once the power-up has ended.</summary>
    public float Remaining { get; private set; }

    /// <summary>From 1 at the start to 0 at the end.</summary>
    public float ShareLeft => IsActive ? Remaining / _length : 0f;

    /// <summary>Starts the power-up, or starts it over. True if it wasn't running.</summary>
    public bool Start(float now, float length)
    {
        var wasActive = IsActive;
        (IsActive, StartedAt, _length, Remaining) = (true, now, length, length);
        return !wasActive;
    }

    /// <summary>True when the power-up is running and its length is used up.</summary>
    public bool RunsOut(float now)
    {
        if (!IsActive)
            return false;

        Remaining = MathF.Max(0f, StartedAt + _length - now);
        return Remaining == 0f;
    }

    /// <summary>Gives back time during which the power-up was of no use.</summary>
    public void Postpone(float amount) => StartedAt += amount;

    public void Stop() => (IsActive, Remaining) = (false, 0f);
}
