/*
 * Writes the message from the score when the screen is enabled; a button's click then sends it
 * through ShareWith to the share sheet, with that button's application as the target.
 */
namespace Velmora.UI;

/// <summary>The older share screen, whose buttons each hand the run's GIF to one application.</summary>
public sealed class ShareScreen : ScreenBase
{
    public required Button twitterButton;
    public required Button whatsappButton;
    public required Button facebookButton;

    private string contentToShare = "";

    protected override void OnCreate()
    {
        twitterButton.Clicked += () => ShareWith("com.twitter");
        whatsappButton.Clicked += () => ShareWith("com.whatsapp");
        facebookButton.Clicked += () => ShareWith("com.facebook");
    }

    protected override void OnEnable() => contentToShare =
        $"I just scored {ScoreManager.GetInstance().totalScore} in VELMORA! Come play and beat my score";

    private void ShareWith(string application)
    {
        var sheet = World.Service<IShareSheet>();
        // Nothing is sent and the screen stays open, so another application can be chosen.
        if (!sheet.IsInstalled(application))
            return;

        // The path is read at the click, as the GIF may have been finished since the screen
        // opened.
        sheet.Open(new Share(contentToShare, CaptureGIF.Instance.RecentFilePath) { Target = application });
        ScreenFactory.Instance.Deactivate<ShareScreen>();
    }
}
