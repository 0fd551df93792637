namespace Velmora;

/// <summary>Who is signed in, and the texts and codes that several screens share.</summary>
public static class GameVariables
{
    public const string NO_ENOUGH_COIN = " You don't have enough coins";

    /// <summary>For a price in votes, which the code calls coins.</summary>
    public const string NO_ENOUGH_VOTES = " You don't have enough votes";
    public const string LOGIN_TO_CONTINUE = "log in to continue";
    public const string PURCHASE_TO_UNLOCK = "Purchase to unlock this Boost";
    public const string UPGRADE_TO_INCREASE_DURATION = " Upgrade to increase duration.";
    public const string UPGRADE_TO_INCREASE_DISTANCE = "Upgrade to increase the distance.";
    public const string VIDEO_ADS_NOT_AVAILABLE = "Video ads are not available right now. Please try again later.";
    public const string NET_NOT_AVAILABLE = "Seems like no internet connection. Please try again later.";
    public const string RESTART_MESSAGE = "Are you sure you want to restart the game ?";
    public const string EXIT_MESSAGE = "Are you sure you want to exit the game ?";

    /// <summary>Asks the alert screen for the restart question.</summary>
    public const int RESTART_POPUP = 1;

    /// <summary>Asks the alert screen for the exit question.</summary>
    public const int EXIT_POPUP = 2;

    /// <summary>A preference key: 0 while power-ups found at level 0 are to be unlocked on loading.</summary>
    public const string BEST_SHIELD_INITIALIZED = "BoostInitialize";

    /// <summary>The tips that the splash screen can show.</summary>
    public static string[] GAME_TIP = [""];

    /// <summary>The backend's id of the signed-in user; 0 while nobody is signed in.</summary>
    public static int UserId;

    /// <summary>The backend's access token for that user. Never logged, and never written to a plain file.</summary>
    public static string? accessToken;
}
