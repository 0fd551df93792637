namespace Velmora;

/// <summary>
/// Remembers the highest step of the road's tutorial that has been shown, and announces each new one.
/// </summary>
public static class RoadTutorialController
{
    public const int LastTutorialIndex = 3;

    public static event Action<int, RoadCell.cellDirection>? OnRoadTutorialTriggered;

    public static int LatestTutorialTriggered { get; private set; }

    public static bool TriggerTutorialIfNotShownYet(int step, RoadCell.cellDirection direction)
    {
        if (LatestTutorialTriggered >= step)
            return false;

        LatestTutorialTriggered = step;
        OnRoadTutorialTriggered?.Invoke(step, direction);
        return true;
    }

    public static IEnumerator<Wait> TriggerTutorialIfNotShowYetDelayed(
        int step, RoadCell.cellDirection direction, float delay)
    {
        yield return Wait.Seconds(delay);
        TriggerTutorialIfNotShownYet(step, direction);
    }
}
