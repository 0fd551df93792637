namespace Velmora;

public sealed partial class PowerupsController
{
    /// <summary>The kinds of power-up. The profile file stores their numbers.</summary>
    public enum PowerupType
    {
        FlyingSandal = 0,
        Shield = 1,
        CoinMagnet = 2,
        DoubleCoins = 3,
        Headstart = 4,

        /// <summary>The short shield after a flight. It has no pickup and no level.</summary>
        ShortInvisible = 5,
        ScoreBooster = 6,
        SuperJump = 7,
        NONE = 8,
    }
}
