/*
 * Lets the runner pick up today's item by coming close enough. Each instance listens to the
 * runner's events, and one that passes the checks switches itself off, has ItemOfTheDayManager
 * count the find, and then announces the new total. The manager places the item and switches it on
 * through Init.
 */
namespace Velmora;

/// <summary>An item of the day on the road: it turns, and notices the runner. Off once collected or passed.</summary>
public sealed class ItemOfTheDayController : Component
{
    /// <summary>In degrees per second.</summary>
    public float rotationSpeed = 4f;

    public float itemOfDayCollectDistance = 0.5f;

    /// <summary>With the day's count as a text.</summary>
    public static event Action<string, MissionCompleteScreen.PopupType>? onItemOfTheDayCollected;

    private static ItemOfTheDayManager itemOfTheDayManager => ItemOfTheDayManager.GetInstance();

    public void Init() => Owner.Active = true;

    public void PlayerEvent(PlayerController.playerEventType eventType, PlayerController player)
    {
        // The manager keeps a collected item in use until the runner has left its cell, so
        // Owner.Active is what stops a second pickup. A distance equal to the limit is still a
        // miss.
        if (eventType != PlayerController.playerEventType.stateChange || !Owner.Active
            || !itemOfTheDayManager.IsActiveTodaysItem() || player.isRocketBoosting || player.isHeadstartBoosting
            || Vector3.Distance(Owner.Position, player.rootTransform.Position) >= itemOfDayCollectDistance)
        {
            return;
        }

        Owner.Active = false;
        // Must come before the text is built: with 2 items found so far, the popup then reads 3/5.
        itemOfTheDayManager.ItemOfDayCollected();
        AudioManager.Instance.PlayInGameHighPrioritySound(AudioManager.Instance.coinCollectedSound);
        ScreenFactory.Instance.Activate<MissionCompleteScreen>();
        onItemOfTheDayCollected?.Invoke(
            $"{DailyRewardTimer.ItemsToday}/{DailyRewardTimer.ItemsForReward}",
            MissionCompleteScreen.PopupType.dailyRewardPopup);
    }

    protected override void OnCreate() => PlayerController.playerEvent += PlayerEvent;

    protected override void OnUpdate()
    {
        if (itemOfTheDayManager.IsActiveTodaysItem())
            Owner.TurnBy(Vector3.UnitY, rotationSpeed * Clock.DeltaTime);
    }
}
