/*
 * Shows one power-up's level and sells the next one. Initialise copies the level from the
 * profile's record into currentLevel, and SetLevelDetail draws the card from that copy. A click
 * goes through OnPanelClick to UpGradepowerUp, which hands Pay a callback that applies the upgrade
 * or undoes it. Once Pay has succeeded, it counts the mission and the achievements, saves, tells
 * the backend, redraws and raises the events, in that order.
 */
using static Velmora.PowerupsController;

namespace Velmora;

/// <summary>One power-up's card: its level, how long it lasts, and the price of the next level in votes.</summary>
public sealed class BoostPanel : Component
{
    public required PowerupType boostType;
    public required Image imageIcon;

    /// <summary>By <see cref="PowerupType"/>.</summary>
    public required Sprite[] powerupIcon;

    public required Label powerName;
    public required Label powerupdescription;
    public required Label powerupUpgradeText;
    public required SceneObject[] levelObject;
    public required SceneObject unlockOBj;
    public required SceneObject lockObj;

    /// <summary>The length that a run uses now, and beside it the next level's.</summary>
    public required Label duration;

    public required Label nextDuration;

    /// <summary>The price and its button. At the top level they give way to <see cref="maxedOut"/>.</summary>
    public required SceneObject UpgradePanel;

    public required Label upgradeCoinCount;
    public required Button upgradePowerup;
    public required SceneObject maxedOut;

    private int currentLevel;

    public static event Action? onPowerupUpgrade;

    public static event Action? updateMission;

    private static UserData Profile => UserDetail.GetInstance.userData;

    private bool IsAtTop => currentLevel >= Powerup.TopLevel;

    /// <summary>
    /// The price of going from currentLevel to the next level, so entry 0 is the price of
    /// unlocking. Test IsAtTop before reading it, as the callers here do, because at the top there
    /// is no next level to price.
    /// </summary>
    private int upgradeRequiredCoinCount => Powerup.powerupCoinCost[currentLevel];

    private int powerUpId => GetPowerUpId((int)boostType);

    /// <summary>The backend's number for a <see cref="PowerupType"/>, or 0 when it has none.</summary>
    public static int GetPowerUpId(int powerType) => (PowerupType)powerType switch
    {
        PowerupType.Shield => 1,
        PowerupType.FlyingSandal => 2,
        PowerupType.CoinMagnet => 3,
        PowerupType.DoubleCoins => 4,
        PowerupType.Headstart => 5,
        _ => 0,
    };

    public void Initialise(Powerup instance)
    {
        currentLevel = instance.level;
        powerName.Text = instance.powerupName ?? "";
        powerupdescription.Text = instance.Describing;
        imageIcon.Sprite = powerupIcon[(int)instance.powerupType];
        SetLevelDetail();
    }

    public void SetLevelDetail()
    {
        var isLocked = currentLevel == 0;
        lockObj.Active = isLocked;
        unlockOBj.Active = !isLocked;
        for (var i = 0; i < levelObject.Length; i++)
            levelObject[i].Active = i < currentLevel;

        maxedOut.Active = IsAtTop;
        UpgradePanel.Active = !IsAtTop;
        duration.Owner.Active = !IsAtTop && !isLocked;
        powerupUpgradeText.Text = IsAtTop ? ""
            : isLocked ? GameVariables.PURCHASE_TO_UNLOCK
            : boostType == PowerupType.Headstart ? GameVariables.UPGRADE_TO_INCREASE_DISTANCE
            : GameVariables.UPGRADE_TO_INCREASE_DURATION;
        // What follows needs a next level. A card at level 1, for example, shows the durations of
        // levels 1 and 2 and the price in powerupCoinCost[1].
        if (IsAtTop)
            return;

        duration.Text = $"{StorePowerup.GetPowerupDuration(boostType, currentLevel)}";
        nextDuration.Text = $"{StorePowerup.GetPowerupDuration(boostType, currentLevel + 1)}";
        upgradeCoinCount.Text = Amounts.WithIcon(upgradeRequiredCoinCount);
    }

    public void OnPanelClick()
    {
        AudioManager.Instance.PlayButtonSound();
        if (!IsAtTop && VoteBalance.Covers(upgradeRequiredCoinCount))
            UpGradepowerUp();
    }

    public void UpGradepowerUp()
    {
        var (level, progress, isListed) =
            (currentLevel, Profile.powerupProgressCount, Profile.powerUpsUpgraded.Contains(powerUpId));
        // ToList copies the old values now. Left lazy, the query would run inside the undo and
        // read levels that were already raised.
        var records = Profile.powerUps.Where(it => it.powerupType == boostType)
            .Select(it => (it, it.level, it.duration)).ToList();
        if (IsAtTop || !UserDetail.GetInstance.Pay(upgradeRequiredCoinCount, coins: 0, SetBought))
            return;

        // The price and the level are on disk before the player or the backend hears; the mission's step follows.
        MissionController.GetInstance.CountOne(MissionList.MissionType.Upgrade);
        CheckAchievementComplete();
        // Saves after CheckAchievementComplete, so that the profile counters it raises reach the
        // disk too.
        UserDetail.GetInstance.SaveData();
        if (GameVariables.UserId != 0)
            UpdatePowerUp();

        AudioManager.Instance.playSounds(AudioManager.Instance.coinPurchaseSuccess);
        SetLevelDetail();
        onPowerupUpgrade?.Invoke();
        updateMission?.Invoke();

        // Applies the purchase when called with true, and with false puts back what was captured
        // before Pay.
        void SetBought(bool isBought)
        {
            if (isBought)
            {
                // The increment comes first, so a card at level 2 hands the profile level 3.
                UserDetail.GetInstance.UpdatePowerUp(boostType, ++currentLevel);
                if (!isListed)
                    Profile.powerUpsUpgraded.Add(powerUpId);
                return;
            }

            (currentLevel, Profile.powerupProgressCount) = (level, progress);
            foreach (var (record, itsLevel, itsDuration) in records)
                (record.level, record.duration) = (itsLevel, itsDuration);
            // An id that was listed before this purchase belongs to an earlier upgrade and must
            // stay listed.
            if (!isListed)
                Profile.powerUpsUpgraded.Remove(powerUpId);
        }
    }

    /// <summary>Tells the backend of the new level and of what it cost.</summary>
    public void UpdatePowerUp()
    {
        // A shield at level 2 sends {"1":2}. An answer takes the id off powerUpsUpgraded; a failed
        // call leaves it listed.
        RestApiMethods.getInstance.UpgradePowerups(
            $"{{\"{powerUpId}\":{currentLevel}}}", _ => { }, _ => Profile.powerUpsUpgraded.Remove(powerUpId));
        VoteBalance.Upload();
    }

    public void CheckAchievementComplete()
    {
        // When UpGradepowerUp calls this, currentLevel is already raised, so the test holds for
        // the upgrade that reaches the top.
        if (IsAtTop)
        {
            Profile.maxOutAllPowerupCount++;
            Profile.maxOutAnyPowerup++;
        }

        // Counting stops once a report has succeeded and StoreAchievements has set the flag.
        if (!Profile.isUpgradeonePowerup)
            Profile.upgradeOnePowerup++;
        StoreAchievements.ReportPending();
    }

    protected override void OnCreate() => upgradePowerup.Clicked += OnPanelClick;
}
