using static Velmora.PowerupsController;

namespace Velmora;

// The player's power-up levels.
public sealed partial class UserDetail
{
    /// <summary>The order of the profile's list, and of the backend's.</summary>
    private static readonly PowerupType[] PowerupOrder =
    [
        PowerupType.Shield, PowerupType.FlyingSandal, PowerupType.CoinMagnet, PowerupType.DoubleCoins,
        PowerupType.Headstart, PowerupType.ScoreBooster, PowerupType.SuperJump,
    ];

    /// <summary>The type at this position of the profile's list.</summary>
    public PowerupType GetPoweruptype(int id) =>
        id >= 0 && id < PowerupOrder.Length ? PowerupOrder[id] : PowerupType.NONE;

    /// <summary>Puts every power-up at its first level.</summary>
    public void InitialisePowerUpDetail()
    {
        userData.powerUps.Clear();
        foreach (var type in PowerupOrder)
        {
            var powerup = Powerup.Create(type, Powerup.FirstLevel);
            powerup.duration = Powerup.PowerupLevelDuration[Powerup.FirstLevel];
            userData.powerUps.Add(powerup);
        }
    }

    /// <summary>Raises a power-up by one from the level that the profile holds, unless that is the top.</summary>
    public void UpdatePowerUp(PowerupType type, int level)
    {
        foreach (var powerup in userData.powerUps.Where(it => it.powerupType == type && it.level < Powerup.TopLevel))
        {
            powerup.SetLevel(powerup.level + 1);
            userData.powerupProgressCount++;
        }
    }

    /// <summary>Takes the backend's levels, matched to the types by position.</summary>
    public void SetPowerupDetail(PowerUpResponse response)
    {
        if (response.user_powerup_list is not { } list)
            return;

        var powerups = list.Select((entry, id) => Powerup.Create(GetPoweruptype(id), entry.powerup_level)).ToList();
        userData.powerUps.Clear();
        userData.powerUps.AddRange(powerups);
    }

    public void UpdatePowerUpdetail(PowerUpResponse response) => SetPowerupDetail(response);

    private void RebuildPowerupsKeepingLevels()
    {
        var stored = userData.powerUps.ToList();
        var mayStayLocked = Preferences.GetInt(GameVariables.BEST_SHIELD_INITIALIZED) != 0;
        InitialisePowerUpDetail();
        foreach (var powerup in userData.powerUps)
        {
            var level = stored.Find(entry => entry.powerupType == powerup.powerupType)?.level;
            if (level > Powerup.FirstLevel)
                powerup.SetLevel(level.Value);
            else if (level == 0 && mayStayLocked)
                powerup.level = 0;
        }
    }
}
