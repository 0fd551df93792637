namespace Velmora.Engine;

/// <summary>
/// A movement of named joints, relative to their rest pose, so that one clip fits figures of any build. Keys are
/// placed by phase, from 0 at the clip's start to 1 at its end. A clip is finished before anything plays it.
/// </summary>
public sealed class Clip(string name, float length, bool loops = false)
{
    private const int SamplesPerMotion = 24;

    private readonly Dictionary<string, JointTrack> _tracks = [];

    public string Name => name;

    public float Length => length;

    /// <summary>A clip that doesn't loop holds its last pose.</summary>
    public bool Loops => loops;

    /// <summary>The names of the joints that it moves.</summary>
    public IEnumerable<string> Joints => _tracks.Keys;

    internal IReadOnlyDictionary<string, JointTrack> Tracks => _tracks;

    /// <summary>Turns a joint through keys in degrees.</summary>
    public Clip Turn(string joint, params (float Phase, float X, float Y, float Z)[] keys) =>
        With(joint, track => track with { Turn = Through(keys) });

    /// <summary>Moves a joint through keys in its parent's space.</summary>
    public Clip Move(string joint, params (float Phase, float X, float Y, float Z)[] keys) =>
        With(joint, track => track with { Move = Through(keys) });

    /// <summary>Stretches a joint through keys; 1 is its own size.</summary>
    public Clip Stretch(string joint, params (float Phase, float X, float Y, float Z)[] keys) =>
        With(joint, track => track with { Stretch = Through(keys) });

    /// <summary>Turns a joint by a function of the phase.</summary>
    public Clip Turn(string joint, Func<float, Vector3> motion) => Turn(joint, Sample(motion));

    public Clip Move(string joint, Func<float, Vector3> motion) => Move(joint, Sample(motion));

    public Clip Stretch(string joint, Func<float, Vector3> motion) => Stretch(joint, Sample(motion));

    private static (float, float, float, float)[] Sample(Func<float, Vector3> motion) =>
    [
        .. from i in Enumerable.Range(0, SamplesPerMotion + 1)
           let phase = (float)i / SamplesPerMotion
           let value = motion(phase)
           select (phase, value.X, value.Y, value.Z),
    ];

    private Curve Through((float Phase, float X, float Y, float Z)[] keys)
    {
        // A loop whose keys stop short of the end comes back to its first key.
        var closed = loops && keys[^1].Phase < 1f ? keys.Append(keys[0] with { Phase = 1f }) : keys;
        return new Curve(closed.Select(key => (key.Phase, new Vector3(key.X, key.Y, key.Z))), loops);
    }

    private Clip With(string joint, Func<JointTrack, JointTrack> change)
    {
        _tracks[joint] = change(_tracks.GetValueOrDefault(joint));
        return this;
    }
}

/// <summary>What a clip does to one joint.</summary>
internal readonly record struct JointTrack(Curve? Turn, Curve? Move, Curve? Stretch);
