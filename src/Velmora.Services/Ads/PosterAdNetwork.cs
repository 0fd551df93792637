namespace Velmora.Services;

/// <summary>Stands in for an advertising network with spoof posters. Like a real one, it has none offline.</summary>
public sealed class PosterAdNetwork : IAdNetwork
{
    public const int Seconds = 5;

    private AdType _types;

    public void Initialize(AdType types) => _types = types;

    public bool IsLoaded(AdType type) =>
        _types.HasFlag(type) && InternetConnection.IsAvailable && !AdvertPlayer.Instance.IsPlaying;

    public void Show(AdType type, Action<AdOutcome> report)
    {
        if (!IsLoaded(type))
        {
            report(AdOutcome.ShowFailed);
            return;
        }

        AdvertPlayer.Instance.Play(
            Seconds,
            isRewarded: type == AdType.RewardedVideo,
            isFinished => report(isFinished ? AdOutcome.ClosedFinished : AdOutcome.ClosedEarly));
    }
}
