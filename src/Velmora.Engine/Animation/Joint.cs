/*
 * Works out a part's local pose for each call of Show: the pose it had when the joint was made,
 * changed by the current clip's track. Follow swaps the track and remembers the pose to fade from.
 */
namespace Velmora.Engine;

/// <summary>One rigid part of a figure, as its animator moves it.</summary>
internal sealed class Joint(SceneObject part)
{
    private readonly Pose _rest = Pose.Of(part);
    private Pose _fadingFrom = Pose.Of(part);
    private JointTrack _track;

    /// <summary>Follows another clip from now on, fading from wherever the part is.</summary>
    public void Follow(Clip clip)
    {
        // Captured before the first Show of the new clip, so even a half-finished fade goes on
        // without a jump.
        _fadingFrom = Pose.Of(part);
        _track = clip.Tracks.GetValueOrDefault(part.Name);
    }

    public void Show(float phase, float weight)
    {
        // Starting from the rest pose each time keeps the clip's offsets from piling up over
        // frames.
        var (position, rotation, scale) = _rest;
        if (_track.Move is { } move)
            position += move.At(phase);
        if (_track.Turn is { } turn)
            rotation *= Rotations.Euler(turn.At(phase));
        if (_track.Stretch is { } stretch)
            scale *= stretch.At(phase);

        // At 0.25 the part is a quarter of the way to the clip's pose; from 1 on it takes that
        // pose exactly.
        var isFading = weight < 1f;
        part.LocalPosition = isFading ? Vector3.Lerp(_fadingFrom.Position, position, weight) : position;
        part.LocalRotation = isFading ? Rotations.Slerp(_fadingFrom.Rotation, rotation, weight) : rotation;
        part.LocalScale = isFading ? Vector3.Lerp(_fadingFrom.Scale, scale, weight) : scale;
    }

    private readonly record struct Pose(Vector3 Position, Quaternion Rotation, Vector3 Scale)
    {
        public static Pose Of(SceneObject part) => new(part.LocalPosition, part.LocalRotation, part.LocalScale);
    }
}
