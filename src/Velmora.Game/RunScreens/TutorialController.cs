namespace Velmora;

public sealed partial class TutorialController
{
    /// <summary>The swipes that the tutorial teaches, and its opening.</summary>
    public enum MovementType
    {
        SwipeUp,
        SwipeDown,
        SwipeLeft,
        SwipeRight,
        start,
    }
}
