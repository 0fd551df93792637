namespace Velmora.Engine;

/// <summary>
/// Where an object stood a frame ago, for displays that show pictures between frames. It learns only when asked, so a
/// game without a window never pays for it, and a picture of the latest frame itself needs no blending at all.
/// </summary>
internal struct PlaceHistory
{
    /// <summary>Whatever moves further than this in one frame was put there, and must not be seen on the way.</summary>
    private const float LongestStride = 2f;

    private Matrix4x4 _latest;
    private long? _latestFrame;
    private Matrix4x4 _before;
    private long? _beforeFrame;
    private Matrix4x4 _previous;
    private bool _isPreviousKnown;

    /// <summary>Where the owner stands between the last two frames, measured from <paramref name="origin"/>.</summary>
    public Matrix4x4 Between(SceneObject owner, float blend, Vector3 origin)
    {
        ref readonly var now = ref owner.WorldMatrix;
        if (_latestFrame != Clock.Frame)
        {
            (_before, _beforeFrame) = (_latest, _latestFrame);
            (_latestFrame, _isPreviousKnown) = (Clock.Frame, false);
        }

        _latest = now;
        if (blend >= 1f)
            return now with { Translation = now.Translation - origin };

        if (!_isPreviousKnown)
        {
            _previous = _beforeFrame is { } seen && !owner.IsSnappedAfter(seen)
                ? Matrix4x4.Lerp(now, _before, 1f / (Clock.Frame - seen))
                : now;
            if (Vector3.DistanceSquared(_previous.Translation, now.Translation) > LongestStride * LongestStride)
                _previous = now;
            _isPreviousKnown = true;
        }

        // Far down the road, blending first and subtracting afterwards would round the motion into steps.
        return Matrix4x4.Lerp(
            now with { Translation = now.Translation - origin },
            _previous with { Translation = _previous.Translation - origin },
            1f - blend);
    }
}
