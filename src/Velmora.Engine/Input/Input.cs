namespace Velmora.Engine;

public enum TouchPhase
{
    Began,
    Moved,
    Stationary,
    Ended,
}

/// <summary>A finger, or the mouse while its button is down.</summary>
public readonly record struct Touch(TouchPhase Phase, Vector2 Position);

/// <summary>
/// What the player did since the last frame. Positions are in the units of <see cref="Screen"/>. The window (or a test)
/// posts events at any time between frames; none is lost however quickly they come.
/// </summary>
public static class Input
{
    private static readonly Queue<Key> PostedKeys = new();
    private static readonly Queue<(Vector2 Position, bool IsDown)> PostedPointer = new();
    private static readonly List<Key> Keys = [];
    private static float _postedWheel;
    private static string _postedText = "";
    private static bool _isPointerDown;

    /// <summary>The touch of this frame, if there is one.</summary>
    public static Touch? Touch { get; private set; }

    /// <summary>Where the pointer is, pressed or not.</summary>
    public static Vector2 Pointer { get; private set; } = new(-1f);

    /// <summary>Notches that the wheel turned this frame; away from the player is positive.</summary>
    public static float Wheel { get; private set; }

    /// <summary>The characters typed this frame.</summary>
    public static string Text { get; private set; } = "";

    /// <summary>True in the one frame in which the key went down.</summary>
    public static bool WentDown(Key key) => Keys.Contains(key);

    /// <summary>Hides a key from whoever asks later in this frame, so that one press does one thing.</summary>
    public static void Consume(Key key) => Keys.Remove(key);

    public static void PostKey(Key key) => PostedKeys.Enqueue(key);

    public static void PostPointer(Vector2 position, bool isDown) => PostedPointer.Enqueue((position, isDown));

    public static void PostWheel(float notches) => _postedWheel += notches;

    public static void PostText(string text) => _postedText += text;

    internal static void BeginFrame()
    {
        // A second press of the same key waits for the next frame.
        Keys.Clear();
        while (PostedKeys.TryPeek(out var key) && !Keys.Contains(key))
            Keys.Add(PostedKeys.Dequeue());

        (Wheel, _postedWheel) = (_postedWheel, 0f);
        (Text, _postedText) = (_postedText, "");
        Touch = TakePointerEvents();
    }

    // A frame takes one press or one release at most, so that even the quickest click is seen to begin and to end.
    private static Touch? TakePointerEvents()
    {
        var before = Pointer;
        while (PostedPointer.TryDequeue(out var posted))
        {
            Pointer = posted.Position;
            if (posted.IsDown != _isPointerDown)
            {
                _isPointerDown = posted.IsDown;
                return new Touch(posted.IsDown ? TouchPhase.Began : TouchPhase.Ended, Pointer);
            }
        }

        return _isPointerDown ? new Touch(Pointer == before ? TouchPhase.Stationary : TouchPhase.Moved, Pointer) : null;
    }
}
