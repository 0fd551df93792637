using static Velmora.InputController;

namespace Velmora;

/// <summary>Turns a touch into one swipe at most.</summary>
public sealed class SwipeDetector
{
    private const float SWIPE_THRESHOLD = 20f;
    private const float VerticalSwipe = 35f;
    private const float HorizontalSwipe = 30f;

    private Vector2 _start;

    // A touch that began before the run did, such as the one on the play button, is no swipe.
    private bool touchEventSent = true;

    public inputAction? Read(Touch touch, bool isSuppressed)
    {
        if (touch.Phase == TouchPhase.Began)
            (_start, touchEventSent) = (touch.Position, false);

        var swipe = touchEventSent || isSuppressed ? null : Classify(touch.Position - _start);
        touchEventSent |= swipe is not null || touch.Phase == TouchPhase.Ended;
        return swipe;
    }

    // The start stays put until a swipe is made, so a slow drag counts as surely as a flick.
    private static inputAction? Classify(Vector2 travel)
    {
        var size = Vector2.Abs(travel);
        if (size.Y > SWIPE_THRESHOLD && size.Y > size.X)
            return size.Y <= VerticalSwipe ? null : travel.Y > 0f ? inputAction.swipeUp : inputAction.swipeDown;
        if (size.X > SWIPE_THRESHOLD && size.X > size.Y)
            return size.X <= HorizontalSwipe ? null : travel.X > 0f ? inputAction.swipeRight : inputAction.swipeLeft;
        return null;
    }
}
