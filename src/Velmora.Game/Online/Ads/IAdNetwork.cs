namespace Velmora;

[Flags]
public enum AdType
{
    Interstitial = 3,
    RewardedVideo = 128,
}

/// <summary>What can become of an advertisement. A network may report several of these for the same one.</summary>
public enum AdOutcome
{
    ClosedFinished,
    ClosedEarly,
    ShowFailed,
    Expired,
    Clicked,
}

/// <summary>Supplies and shows advertisements. It reports on the game's thread.</summary>
public interface IAdNetwork
{
    void Initialize(AdType types);

    bool IsLoaded(AdType type);

    void Show(AdType type, Action<AdOutcome> report);
}
