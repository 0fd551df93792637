/*
 * Lays the reward week out on carousel cards and describes the centred day.
 * MainMenuScreen.dailyReward delivers a week to SetDaileyReward, which parks the old cards, binds
 * cards to days and starts the carousel; DailyRewardpanel.onScroll then passes a row to
 * SetLowerPanel. That row is kept as currentInstance, from which both ways of claiming take their
 * day. After a paid claim the centred card is drawn again.
 */
using static Velmora.DailyRewardTimer;

namespace Velmora;

/// <summary>The reward week as a carousel of cards, with the details of the card in the centre below it.</summary>
public sealed class DailyRewardScreen : ScreenBase
{
    /// <summary>By the day's value.</summary>
    public static readonly IReadOnlyList<string> dailyItemName =
        ["white hat", "dates", "coffee Jar", "chicken rice", "suitcase money", "shemagh", "coffee cup"];

    public required Carousel scollerInstance;
    public required DailyRewardpanel[] listEnhanceItems;

    // The parents of the cards on show and of the parked ones.
    public required SceneObject activeScroller;
    public required SceneObject releaseScroller;

    public required Button backButton;
    public required Button nextButton;
    public required Button previousButton;
    public required Label timeLeft;

    /// <summary>All that describes the centred day; hidden until the week has arrived.</summary>
    public required SceneObject detailPanel;

    public required Label itemCollected;
    public required Slider itemProgress;
    public required Label itemName;
    public required Label rewardDescription;
    public required Image DailyrewardItem;
    public required Sprite[] DailyrewardItemsprite;
    public required SceneObject unlockedMark;
    public required SceneObject pendingMark;

    // At most one of these four is shown.
    public required SceneObject pendingStatus;
    public required SceneObject CompletPanel;
    public required SceneObject collectedButton;
    public required SceneObject missedStatus;

    public required Button claimRewardScreenButton;

    /// <summary>Today's row.</summary>
    private DailyRewardList? dRinstance;

    /// <summary>
    /// The row that the details describe. It is null while the cards are parked, and the claim
    /// panel cannot be opened then.
    /// </summary>
    private DailyRewardList? currentInstance;

    /// <summary>After a claim made by <see cref="Claimreward"/>.</summary>
    public static event Action? onCoinValueChange;

    private static ScreenFactory Screens => ScreenFactory.Instance;

    public void SetDaileyReward(DailyRewardResponse instance)
    {
        // The handler is attached from OnCreate on, so a week can arrive while the screen is
        // closed.
        if (!IsActive)
            return;

        ParkCards();
        // Zip stops at the shorter list: with 7 cards and 5 days, 2 cards stay parked. A missing
        // list places none.
        foreach (var (card, day) in listEnhanceItems.Zip(instance.daily_reward_list ?? []))
        {
            // ParkCards emptied Items and this card is not added yet, so Count is the index it
            // will take: 2 if today is the third day.
            if (day.today)
                (dRinstance, scollerInstance.StartIndex) = (day, scollerInstance.Items.Count);
            card.instance = day;
            card.Owner.SetParent(activeScroller);
            scollerInstance.Items.Add(card.item);
        }

        activeScroller.Active = true;
        scollerInstance.Begin();
        ShowTimeLeft();
    }

    public void SetLowerPanel(DailyRewardList row)
    {
        currentInstance = row;
        // Wraps the value into the list: 9 gives 2, the coffee Jar. The unsigned cast keeps a
        // negative value from producing a negative index.
        var item = (int)((uint)row.day_value % dailyItemName.Count);
        detailPanel.Active = true;
        itemCollected.Text = $"{row.daily_item_collected_count}/{ItemsForReward}";
        itemProgress.Value = (float)row.daily_item_collected_count / ItemsForReward;
        DailyrewardItem.Sprite = DailyrewardItemsprite[item];
        itemName.Text = dailyItemName[item];
        previousButton.Owner.Active = row.reward_day_count > 1;
        nextButton.Owner.Active = row.reward_day_count < listEnhanceItems.Length;

        // Without a row for today the comparison with null is false, so no day counts as past.
        var isPast = row.reward_day_count < dRinstance?.reward_day_count;
        // True when exactly one flag is set. Paying a claim swaps the two, so the day stays ready
        // and moves from CompletPanel to collectedButton.
        var isReady = row.can_claim != row.is_claimed;
        (unlockedMark.Active, pendingMark.Active) = (isReady, !isReady);
        rewardDescription.Text = isPast ? "THIS DAY ENDED BEFORE ITS ITEMS WERE FOUND" : Task(row, dailyItemName[item]);

        CompletPanel.Active = isReady && row.can_claim;
        collectedButton.Active = isReady && row.is_claimed;
        // A coming day that is not ready is neither today nor past, so it shows none of the four.
        pendingStatus.Active = !isReady && row.today;
        missedStatus.Active = !isReady && isPast;
    }

    public void ActivateClaimRewardScreen()
    {
        if (currentInstance is not { } day)
            return;

        AudioManager.Instance.PlayButtonSound();
        Screens.Activate<DailyRewardCompletePnael>();
        Screens.GetScreen<DailyRewardCompletePnael>()!
            .SetDetail(day.reward_type, day.reward_count, day.user_daily_reward_id);
    }

    /// <summary>Claims the centred day without the claim panel's ceremony.</summary>
    public void Claimreward() => DailyClaims.Claim(currentInstance?.user_daily_reward_id ?? 0, isPaid =>
    {
        Screens.Deactivate<DailyRewardCompletePnael>();
        if (!isPaid)
            return;

        RedrawCentre();
        onCoinValueChange?.Invoke();
    });

    public void ClaimRewardCompleted(int rewardType, int rewardCount) => RedrawCentre();

    public override void Deactivate()
    {
        // Clears currentInstance and hides the details, so a reopened screen starts without them
        // until a week arrives.
        ParkCards();
        base.Deactivate();
    }

    protected override void OnCreate()
    {
        MainMenuScreen.dailyReward += SetDaileyReward;
        DailyRewardpanel.onScroll += SetLowerPanel;
        DailyRewardCompletePnael.onClaimDailyReward += ClaimRewardCompleted;
        claimRewardScreenButton.Clicked += ActivateClaimRewardScreen;
        backButton.Clicked += GoBack;
        previousButton.Clicked += () => Turn(-1);
        nextButton.Clicked += () => Turn(1);
    }

    protected override void OnEnable()
    {
        Screens.Activate<SafeAreaBG>();
        Run(RefreshTimeLeft());
    }

    protected override void OnDisable()
    {
        // The background is dropped only when this screen's own object was switched off, not when
        // it is disabled with Owner still active.
        if (!Owner.Active)
            Screens.Deactivate<SafeAreaBG>();
    }

    /// <summary>
    /// Today's text counts down: if 10 items were needed and 4 collected, it would ask for 6. Other
    /// days state the full number and the reward.
    /// </summary>
    private static string Task(DailyRewardList row, string item) => row.today
        ? $"COLLECT {ItemsForReward - row.daily_item_collected_count} MORE {item} iTEM TO UNLOCK TODAY'S REWARD"
        : $"COLLECT {ItemsForReward} MORE {item} TO UNLOCK {row.reward_count}"
            + (DailyClaims.PaysVotes(row.reward_type) ? " Votes" : " HeadStart");

    private static void GoBack()
    {
        AudioManager.Instance.PlayButtonSound();
        Screens.Deactivate<DailyRewardScreen>();
        Screens.Activate<MainMenuScreen>();
    }

    private void Turn(int cards)
    {
        AudioManager.Instance.PlayButtonSound();
        scollerInstance.MoveBy(cards);
    }

    private void RedrawCentre() =>
        Array.Find(listEnhanceItems, card => card.instance == currentInstance)?.SetDetail(isCenter: true);

    private void ParkCards()
    {
        scollerInstance.Items.Clear();
        activeScroller.Active = detailPanel.Active = false;
        currentInstance = null;
        foreach (var card in listEnhanceItems)
        {
            card.instance = null;
            card.Owner.SetParent(releaseScroller);
        }
    }

    private void ShowTimeLeft()
    {
        var left = TimeSpan.FromSeconds(UserDetail.GetInstance.userData.dailyRewardTime);
        // TotalHours keeps whole days in the figure: 90000 seconds reads 25:00, where Hours would
        // give 01:00.
        timeLeft.Text = $"{(int)left.TotalHours:00}:{left.Minutes:00}";
    }

    private IEnumerator<Wait> RefreshTimeLeft()
    {
        while (true)
        {
            // Only redraws the label; the remaining time itself is not changed here.
            ShowTimeLeft();
            yield return Wait.RealSeconds(1f);
        }
    }
}
