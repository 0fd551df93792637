namespace Velmora;

/// <summary>Owns today's item: puts it on the road, takes it away once passed, and counts the pickups.</summary>
public sealed class ItemOfTheDayManager : Component
{
    private const float HeightAbovePoint = 2f;

    private static readonly Vector3 Parked = new(0f, 1000f, 0f);

    /// <summary>By the day's value. Only today's is switched on.</summary>
    public required ItemOfTheDayController[] itemOfTheDay;

    /// <summary>There is one item and one gold coin, so this must cover the cells ahead of the runner.</summary>
    public required int minNumCellsPassedToSpawn;

    public required int maxNumCellsPassedToSpawn;
    public int maxItemOfDayToCollect = DailyRewardTimer.ItemsForReward;

    private static ItemOfTheDayManager? instance;

    private bool inUseTodaysItem;
    private int totalItemOfDayCollected;
    private int itemOfDayCollectedInThisGame;
    private int spawnCellIndex;

    public enum ItemOfDayType
    {
        WhiteHat, Dates, CoffeeJar, ChickenRice, SuitcaseMoney, Shemagh, CoffeeCup, None,
    }

    public ItemOfTheDayController? todaysItem { get; private set; }

    public ItemOfDayType dayOfTheWeek { get; private set; } = ItemOfDayType.None;

    private static PlayerController Runner => GameController.Instance.playerController;

    public static ItemOfTheDayManager GetInstance()
    {
        if (instance is null)
            EngineLog.Error("ItemOfTheDayManager uninitialized");
        return instance ??= Scenes.Find<ItemOfTheDayManager>()!;
    }

    /// <summary>Picks today's item, and takes over how many of it have been found already.</summary>
    public void Init()
    {
        (totalItemOfDayCollected, itemOfDayCollectedInThisGame) = (DailyRewardTimer.ItemsToday, 0);
        var day = (ItemOfDayType)((uint)UserDetail.GetInstance.userData.dayValue % itemOfTheDay.Length);
        if (day != dayOfTheWeek || !CanSpawnItemOfDay())
            TakeAway();
        (dayOfTheWeek, todaysItem) = (day, itemOfTheDay[(int)day]);
    }

    public bool CanSpawnItemOfDay() => totalItemOfDayCollected + itemOfDayCollectedInThisGame < maxItemOfDayToCollect;

    public void AttachItemOfDayToCell(RoadCell cell, Vector3 pos, int roadCellNumber)
    {
        if (todaysItem is null || IsActiveTodaysItem() || !CanSpawnItemOfDay())
            return;

        (inUseTodaysItem, spawnCellIndex) = (true, roadCellNumber);
        todaysItem.Owner.Position = pos + Vector3.UnitY * HeightAbovePoint;
        todaysItem.Init();
        cell.itemOfDayType = dayOfTheWeek;
    }

    public bool IsActiveTodaysItem()
    {
        ResetItemOfDay();
        return inUseTodaysItem;
    }

    /// <summary>Takes the item away if the runner has left its cell behind.</summary>
    public void ResetItemOfDay()
    {
        if (inUseTodaysItem && spawnCellIndex < Runner.cellsTraversed)
            TakeAway();
    }

    /// <summary>Takes the item away wherever it lies, as when the road is taken up.</summary>
    public void TakeAway()
    {
        inUseTodaysItem = false;
        todaysItem?.Owner.Off().Position = Parked;
    }

    public void ItemOfDayCollected()
    {
        itemOfDayCollectedInThisGame++;
        ItemFinds.Note();
        UserDetail.GetInstance.userData.pendingItemCount++;
        if (DailyRewardTimer.ItemsToday != maxItemOfDayToCollect)
            Runner.PlayDailyEffect();
        ResetItemOfDay();
    }

    protected override void OnCreate()
    {
        instance ??= this;
        GameController.OnPrepareRun += Init;
        DailyRewardTimer.onDailyRewardInitialised += Init;
    }
}
