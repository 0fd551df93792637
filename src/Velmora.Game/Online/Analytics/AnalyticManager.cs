/*
 * Turns happenings in the game into LogEvent calls on the IAnalytics service. Each method fixes
 * the event name, while the caller mostly supplies the parameter name, so the constants in
 * AnalyticParameterName and these methods have to be paired at the call. A purchase is logged
 * under one event and one parameter at both stages, and only the text value tells an attempt from
 * a success.
 */
namespace Velmora;

/// <summary>Every kind of analytics event that the game sends. Each carries exactly one parameter.</summary>
public static class AnalyticManager
{
    private const string Clicked = "clicked";
    private const string Attempt = "Purchased attempt";
    private const string Success = "Purchased success";

    /// <summary>
    /// Looked up again for each event, so no reference to the service is held here.
    /// </summary>
    private static IAnalytics Service => World.Service<IAnalytics>();

    public static void RegisterGamePlayEvent(string gameplayParameterName, int value) =>
        Service.LogEvent(EventName.Gameplay, gameplayParameterName, value);

    /// <summary>
    /// The value is the same text for each button, so the parameter name alone says which one was
    /// pressed.
    /// </summary>
    public static void RegisterUiEvent(string UiParameterName) =>
        Service.LogEvent(EventName.Ui, UiParameterName, Clicked);

    /// <summary>
    /// The number 1 picks the integer overload of LogEvent.
    /// </summary>
    public static void RegisterFacebookLogin() =>
        Service.LogEvent(EventName.Facebook_Login, AnalyticParameterName.Facebook_Login, 1);

    public static void RegisterCoinPurchaseAttempt(string coinParameter) =>
        Service.LogEvent(EventName.Coins_IAP, coinParameter, Attempt);

    public static void RegisterCoinPurchaseSuccess(string coinParameter) =>
        Service.LogEvent(EventName.Coins_IAP, coinParameter, Success);

    /// <summary>
    /// Bundles go out under the event text "Bundle_IAP", apart from the coin packs.
    /// </summary>
    public static void RegisterBundlePurchaseAttempt(string coinParameter) =>
        Service.LogEvent(EventName.Misc_IAP, coinParameter, Attempt);

    public static void RegisterBundlePurchaseSuccess(string coinParameter) =>
        Service.LogEvent(EventName.Misc_IAP, coinParameter, Success);

    public static void RegisteCharacterPurchaseAttempt(string coinParameter) =>
        Service.LogEvent(EventName.Characters, coinParameter, Attempt);

    public static void RegisterCharacterPurchaseSuccess(string coinParameter) =>
        Service.LogEvent(EventName.Characters, coinParameter, Success);

    public static void RegisterCharcterVotes(string name, int value) =>
        Service.LogEvent(EventName.CharacterVotes, name, value);
}
