namespace Velmora;

// Laying the item of the day. A tile's first prize point is the gold coin's and its second the item's.
public sealed partial class RoadController
{
    public required ItemOfTheDayManager itemOfTheDayManager;

    /// <summary>The number of the newest cell, counted as the runner counts: the opening tile is 0.</summary>
    private int _newestCellNumber;

    private int _lastCellWithoutItem;

    public bool CanAttachItemOfDay() =>
        lastCreatedCell?.obstacles?.itemOfTheDaySpawnPoints.Count > 0
        && GameController.Instance.playerController is { isRocketBoosting: false, isHeadstartBoosting: false }
        && DailyRewardTimer.isDailyRewardinitialised;

    private void ClearItemOfDay()
    {
        itemOfTheDayManager.TakeAway();
        (_newestCellNumber, _lastCellWithoutItem) = (-1, itemOfTheDayManager.minNumCellsPassedToSpawn);
    }

    private void PlaceItemOfDay(RoadCell cell, Road road)
    {
        var items = itemOfTheDayManager;
        if (_newestCellNumber <= _lastCellWithoutItem || GameController.Instance.tutorialEnabled
            || !CanAttachItemOfDay() || road.itemOfTheDaySpawnPoints is not [_, var point, ..])
        {
            return;
        }

        items.AttachItemOfDayToCell(cell, point.Position, _newestCellNumber);
        if (cell.itemOfDayType != ItemOfTheDayManager.ItemOfDayType.None)
        {
            _lastCellWithoutItem =
                _newestCellNumber + Rng.Range(items.minNumCellsPassedToSpawn, items.maxNumCellsPassedToSpawn + 1);
        }
    }
}
