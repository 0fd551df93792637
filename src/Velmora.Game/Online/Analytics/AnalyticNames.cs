/*
 * Holds the texts that end up in IAnalytics.LogEvent: EventName for its first argument,
 * AnalyticParameterName for its second. AnalyticManager picks the event itself, and takes the
 * parameter from its caller except for the Facebook login. The text on the right is what gets
 * sent, so a constant can be renamed freely but a changed text starts a separate series in the
 * reports.
 */
namespace Velmora;

/// <summary>The names of the analytics events.</summary>
public static class EventName
{
    public const string Gameplay = "GAMEPLAY";
    public const string Ui = "UI";
    public const string Facebook_Login = "Facebook_Login";
    public const string Coins_IAP = "Coins_IAP";
    /// <summary>
    /// Name and text differ here: look for "Bundle_IAP" in the reports, not "Misc_IAP".
    /// </summary>
    public const string Misc_IAP = "Bundle_IAP";
    public const string Characters = "Characters";
    public const string CharacterVotes = "CharacterVotes";
}

/// <summary>The names of the events' parameters. Reports are keyed by them, so even the misspelt ones stay.</summary>
public static class AnalyticParameterName
{
    /// <summary>
    /// The text sent has no "Max" in it, unlike the constant's name.
    /// </summary>
    public const string GamePlay_Max_Game_Session = "Game_Session";
    public const string GamePlay_Total_Gameplay = "Total_gameplays";
    public const string GamePlay_Number_Of_Times_Coins_Spent_On_Revive = "Number_of_times_coins_spent_on_revive";
    public const string GamePlay_Number_of_Times_Ads_Watched_For_Revive = "Number_of_times_ads_watched_for_revive";
    public const string Gameplay_Votes_Multiplier = "Votes_Multiplier";
    public const string Gameplay_CoinMagnet_USED = "Number_of_times_Coin_Magnets_were_used";
    public const string Gameplay_Rocket_USED = "Star_spangled_rocket_used_count";
    public const string UI_Shop_ButtonClicked = "Shop_button_clicked";
    public const string UI_MAP_Button_ButtonClicked = "Maps_button_clicked";
    public const string UI_Play_Button_ButtonClicked = "Play_button_clicked";
    public const string UI_Character_switch_clicked = "Character_switch_clicked";
    /// <summary>
    /// Shares its constant name with the event but not its text: a login is logged as event
    /// "Facebook_Login" with this parameter set to 1.
    /// </summary>
    public const string Facebook_Login = "Number_of_users_logged_into_Facebook";
    public const string Purse_of_Coins = "Purse_of_Coins";
    public const string Suitcase_of_Coins = "Suitcase_of_Coins";
    public const string Limo_of_Coins = "Limo_of_Coins";
    public const string NYC_Bundle = "NYC_Bundle";
    public const string Characters_purhcased_via_coins = "Characters_purhcased_via_coins";
    public const string Characters_purhcased_via_votes = "Characters_purhcased_via_votes";
}
