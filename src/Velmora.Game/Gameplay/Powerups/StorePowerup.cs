using static Velmora.PowerupsController;

namespace Velmora;

/// <summary>How long the power-ups last, and which of them the player has unlocked.</summary>
public static class StorePowerup
{
    /// <summary>Until its first upgrade a timed power-up lasts this long, whatever the level table says.</summary>
    private const float FirstLevelSeconds = 5;

    public static readonly List<Powerup> powerups = [];

    // Tuning tables kept for the designers: the road's timetable decides which power-ups it lays, and reads none.
    public static readonly (float From, float To) MagnetProbability = (0, 30);
    public static readonly (float From, float To) FalconRiderProbability = (30, 70);
    public static readonly (float From, float To) CoinMultiplierProbability = (70, 100);
    public static readonly (float From, float To) ScoreBoosterProbability = (55, 75);
    public static readonly (float From, float To) SuperJumpProbability = (75, 100);

    public static readonly IReadOnlyDictionary<string, int> PowerUpSetMetrics =
        new Dictionary<string, int> { ["PowerUpSet1"] = 3, ["PowerUpSet2"] = 4, ["PowerUpSet3"] = 5 };

    public static readonly IReadOnlyDictionary<string, (float, float)> PowerUpSetSpawnTimeMetrics =
        new Dictionary<string, (float, float)>
        {
            ["PowerUpTimeSet1"] = (30, 30),
            ["PowerUpTimeSet2"] = (30, 30),
            ["PowerUpTimeSet3"] = (30, 30),
        };

    private static List<Powerup> Owned => UserDetail.GetInstance.userData.powerUps;

    public static float GetInvisibilityDistance() => 200;

    public static float GetInvisibilityDuration() => 20;

    public static float GetShortInvisibilityDuration() => 3;

    public static float GetBoostDistance() => 200;

    public static float GetBoostDuration() => 6;

    public static float GetMagnetDistance() => 120;

    public static float GetMagnetDuration() => 6;

    /// <summary>A power-up's full length at the player's level: seconds, or for the head start a distance.</summary>
    public static float GetPowerupDuration(PowerupType type) => GetPowerupDuration(type, LevelOf(type));

    /// <summary>The length that a run would use at this level.</summary>
    public static float GetPowerupDuration(PowerupType type, int level) =>
        level > Powerup.FirstLevel || type == PowerupType.Headstart
            ? Powerup.TableDuration(type, level)
            : FirstLevelSeconds;

    public static bool IsPowerupUnlocked(PowerupType type) => LevelOf(type) != 0;

    /// <summary>Leaves out the profile's last entry.</summary>
    public static int TotalPowerupsUnlocked() => Owned.SkipLast(1).Count(powerup => powerup.level > 0);

    /// <summary>Logs the catalogue and locks the profile's second power-up.</summary>
    public static void DebugPower()
    {
        Log.PrintLog(powerups.Count);
        foreach (var powerup in powerups)
            Log.PrintLog($"{powerup.powerupType} {powerup.duration}");
        if (Owned is [_, var second, ..])
            second.level = 0;
    }

    // The power-up bars ask in every frame, so this is a loop and not a query.
    private static int LevelOf(PowerupType type)
    {
        foreach (var powerup in Owned)
        {
            if (powerup.powerupType == type)
                return powerup.level;
        }

        return 0;
    }
}
