using static Velmora.PowerupsController;

namespace Velmora;

/// <summary>The player's level in one kind of power-up. The fields are stored in the profile file.</summary>
public sealed class Powerup
{
    public const int FirstLevel = 1;
    public const int TopLevel = 5;

    /// <summary>Seconds at levels 1 to 5, then the head start's distance at levels 1 to 5.</summary>
    public static readonly int[] PowerupLevelDuration = [0, 8, 10, 14, 19, 25, 100, 200, 500, 750, 1000];

    /// <summary>In votes: entry L is the price of going from level L to the next.</summary>
    public static readonly int[] powerupCoinCost = [1000, 2000, 5000, 10000, 20000];

    /// <summary>0 while the power-up is locked.</summary>
    public int level;

    public PowerupType powerupType;

    /// <summary>The level table's entry. What a run uses is <see cref="StorePowerup.GetPowerupDuration"/>.</summary>
    public float duration;

    public string? powerupName;
    public string? description;

    /// <summary>What the store says of it: the game's own words, which a profile saved earlier may not have.</summary>
    public string Describing => TextsOf(powerupType).Description ?? description ?? "";

    /// <summary>A named and described entry at this level.</summary>
    public static Powerup Create(PowerupType type, int level)
    {
        var powerup = new Powerup { powerupType = type };
        (powerup.powerupName, powerup.description) = TextsOf(type);
        powerup.SetLevel(level);
        return powerup;
    }

    /// <summary>The level table's seconds, or for the head start its distance.</summary>
    public static int TableDuration(PowerupType type, int level) =>
        PowerupLevelDuration[Math.Clamp(level, FirstLevel, TopLevel) + (type == PowerupType.Headstart ? TopLevel : 0)];

    /// <summary>Goes to the nearest level that exists, and takes its duration.</summary>
    public void SetLevel(int newLevel)
    {
        level = Math.Clamp(newLevel, FirstLevel, TopLevel);
        duration = TableDuration(powerupType, level);
    }

    private static (string? Name, string? Description) TextsOf(PowerupType type) => type switch
    {
        PowerupType.FlyingSandal => ("Flying Sandals", "Lets you fly above obstacles, for a short duration."),
        PowerupType.Shield => ("Besht Shield", "Protects you from obstacles, for a short duration."),
        PowerupType.CoinMagnet => ("Coin Magnet", "Automatically collects votes nearby, for a short duration"),
        PowerupType.DoubleCoins => ("Double Coin", "Doubles all votes collected, for a short duration."),
        PowerupType.Headstart => ("Head-starts", "Gives you a small boost at the start of your run."),
        _ => default,
    };
}
