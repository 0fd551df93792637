/*
 * Draws one mission's state and lets the player claim its reward. SetData comes first: it keeps
 * the given record, which ClaimPrize later passes to MissionController.Claim. A claim that
 * succeeds redraws the card, starts the flight for its kind of reward and raises
 * onCoinValueChanged. The icons return to their place when a flight lands, through
 * ResetCoinPositon, and when the card is enabled.
 */
namespace Velmora;

/// <summary>One mission's card: in progress, claimable or claimed.</summary>
public sealed class MissionPanel : Component
{
    public required Label missionName;
    public required Label description;
    public required Slider missionSlider;
    public required Label progressCount;
    public required Button claimPrize;
    public required SceneObject claimFrame;
    public required SceneObject claimedMark;

    /// <summary>The hint that the mission's power-up is still locked, with its button to the upgrades.</summary>
    public required SceneObject unlobkGameobj;

    public required Button unlockBtn;

    // First for votes, then for head starts.
    public required SceneObject[] rewardPanel;
    public required Label[] rewardCount;

    public required RewardFlight coinFlight;
    public required RewardFlight headStartFlight;

    private MissionList? instance;

    /// <summary>After every claim.</summary>
    public static event Action? onCoinValueChanged;

    public void SetData(MissionList instance)
    {
        this.instance = instance;
        // Sets the flag but never clears it: 100 of 100 completes a mission, and one already
        // complete stays so with a lower count.
        instance.isComplete |= instance.completedCount >= instance.TotalCount;
        // Caps the count in the record itself, not just on the card: 120 of 100 becomes 100, so
        // the slider ends at 1.
        if (instance.isComplete || instance.isClaimed)
            instance.completedCount = instance.TotalCount;

        missionName.Text = $"Mission {instance.missionId}";
        description.Text = instance.Wording;
        // Without the cast, 50 of 100 would divide as integers and give 0 instead of 0.5.
        missionSlider.Value = (float)instance.completedCount / instance.TotalCount;
        progressCount.Text = $"{instance.completedCount}/{instance.TotalCount}";

        var isClaimable = instance is { isComplete: true, isClaimed: false };
        claimPrize.Owner.Active = claimFrame.Active = isClaimable;
        // A claimed card gets its slider back, now full, along with the claimed mark.
        missionSlider.Owner.Active = !isClaimable;
        claimedMark.Active = instance.isClaimed;
        // Mission 2 needs no power-up and so has no hint; mission 3 shows one until Shield is
        // unlocked or the mission is complete.
        unlobkGameobj.Active = !instance.isComplete
            && MissionTable.Find(instance.missionId)?.Needs is { } needed && !StorePowerup.IsPowerupUnlocked(needed);

        rewardPanel[0].Active = PaysVotes(instance);
        rewardPanel[1].Active = !PaysVotes(instance);
        rewardCount[0].Text = rewardCount[1].Text = $"{instance.rewardcount}";
    }

    public void ClaimPrize()
    {
        // Without a record, or when Claim returns false, the card stays as it is, with no sound,
        // flight or event.
        if (instance is null || !MissionController.GetInstance.Claim(instance))
            return;

        var audio = AudioManager.Instance;
        audio.PlayButtonSound();
        SetData(instance);
        if (PaysVotes(instance))
            audio.PlayCoinSound(audio.doubleCoin);
        (PaysVotes(instance) ? coinFlight : headStartFlight).Play();
        onCoinValueChanged?.Invoke();
    }

    public void ResetCoinPosition() => coinFlight.PutBack();

    public void ResetHeadStartPosition() => headStartFlight.PutBack();

    public void BoostPanelOnclick() => StoreScreen.OpenUpgrades();

    protected override void OnCreate()
    {
        claimPrize.Clicked += ClaimPrize;
        unlockBtn.Clicked += BoostPanelOnclick;
    }

    protected override void OnEnable()
    {
        ResetCoinPosition();
        ResetHeadStartPosition();
    }

    /// <summary>
    /// A reward number other than 1 counts as head starts, for the panel, the sound and the flight
    /// alike.
    /// </summary>
    private static bool PaysVotes(MissionList mission) => mission.rewardType == (int)MissionReward.Votes;
}

/// <summary>Puts a card's reward icons back when their flight has ended.</summary>
public sealed class ResetCoinPositon : Component
{
    public required MissionPanel parentObject;

    public void ResetPosition() => parentObject.ResetCoinPosition();

    public void ResetHeadStratPosition() => parentObject.ResetHeadStartPosition();

    protected override void OnCreate()
    {
        parentObject.coinFlight.Landed += ResetPosition;
        parentObject.headStartFlight.Landed += ResetHeadStratPosition;
    }
}
