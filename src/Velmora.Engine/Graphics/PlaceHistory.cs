namespace Velmora.Engine;

/// <summary>
/// Where an object stood a frame ago, for displays that show pictures between frames. It learns only when asked, so a
/// game without a window never pays for it.
/// </summary>
internal struct PlaceHistory
{
    /// <summary>Whatever moves further than this in one frame was put there, and must not be seen on the way.</summary>
    private const float LongestStride = 2f;

    private Matrix4x4 _previous;
    private Matrix4x4 _latest;
    private long? _latestFrame;

    /// <summary>Where the owner stands between the last two frames, measured from <paramref name="origin"/>.</summary>
    public Matrix4x4 Between(SceneObject owner, float blend, Vector3 origin)
    {
        ref readonly var now = ref owner.WorldMatrix;
        if (_latestFrame != Clock.Frame)
        {
            _previous = _latestFrame is { } seen && !owner.IsSnappedAfter(seen)
                ? Matrix4x4.Lerp(now, _latest, 1f / (Clock.Frame - seen))
                : now;
            if (Vector3.DistanceSquared(_previous.Translation, now.Translation) > LongestStride * LongestStride)
                _previous = now;
            _latestFrame = Clock.Frame;
        }

        _latest = now;

        // Far down the road, blending first and subtracting afterwards would round the motion into steps.
        return Matrix4x4.Lerp(
            now with { Translation = now.Translation - origin },
            _previous with { Translation = _previous.Translation - origin },
            1f - blend);
    }
}
