namespace Velmora.UI;

// Sharing the run's last seconds as a GIF.
public sealed partial class GameOverScreen
{
    private const float GifCheckSeconds = 0.5f;

    public required Button shareButton;

    private Routine? saveGifRoutine;

    public static string GetUrl() => GameSettings.Current.StoreLink;

    public void OnShareButtonClicked()
    {
        Audio.PlayButtonSound();
        var runVotes = Game.currentCoins;
        if (CaptureGIF.Instance.RecentFilePath.Length > 0)
        {
            Share(runVotes);
            return;
        }

        CaptureGIF.Instance.SaveGIF();
        Restart(ref saveGifRoutine, WaitForGIFToGetSave(() => Share(runVotes)));
    }

    private static void Share(int runVotes) => World.Service<IShareSheet>().Open(new Share(
        $"I just collected {runVotes} votes in VELMORA! Come play and beat my score\n{GetUrl()}",
        CaptureGIF.Instance.RecentFilePath));

    /// <summary>Watches for the file, so that the sheet opens on the game's thread and not on the encoder's.</summary>
    private static IEnumerator<Wait> WaitForGIFToGetSave(Action action)
    {
        Screens.Activate<LoadingScreenUX>();
        yield return Wait.Frame;

        while (CaptureGIF.Instance.isProcessing || CaptureGIF.Instance.isSaving)
            yield return Wait.Seconds(GifCheckSeconds);
        Screens.Deactivate<LoadingScreenUX>();
        yield return Wait.Frame;

        action();
    }
}
