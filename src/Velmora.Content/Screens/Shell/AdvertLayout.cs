namespace Velmora.Content;

/// <summary>The advertisement that stands in for a network's: a spoof campaign poster under a count-down.</summary>
internal static class AdvertLayout
{
    public static SceneObject Build()
    {
        var screen = Kit.Root("Advert").Hidden();
        screen.AddDimmer(opacity: 1f);
        SceneObject[] posters = [screen.AddPoster().Owner];

        var dial = screen.AddTimerRing("adTimeLeft", out var ring, 150f).At(Anchor.TopLeft, 115f, -115f);
        screen.AddLabel("Heading", "ADVERTISEMENT", Lettering.Outlined.Sized(40f), 500f).At(Anchor.Top, 0f, -115f);
        var note = screen.AddShade("adRewardNote", 860f, 96f).At(Anchor.Bottom, 0f, 100f);
        note.AddLabel("Text", "Watch to the end for your reward", Lettering.Outlined.Sized(40f), 800f);

        return new SceneObject("Adverts").With(screen.Owner).With(new AdvertPlayer
        {
            screen = screen.Owner,
            posters = posters,
            closeButton = screen.AddCloseButton("adCloseButton").At(Anchor.TopRight, -110f, -115f),
            secondsLeft = dial.AddLabel("adSecondsLeft", "", Lettering.Heading.Sized(64f), 100f),
            timeLeft = ring,
            rewardNote = note.Owner,
        });
    }
}
