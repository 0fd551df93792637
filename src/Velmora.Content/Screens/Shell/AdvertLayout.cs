/*
 * Builds the advert screen from a table of spoof campaigns. Build turns each table entry into a
 * poster on one hidden screen, then adds the count-down dial, heading, reward note and close
 * button to the same screen. The AdvertPlayer receives these parts by reference, with the posters
 * in table order. It sits on the outer object, which isn't hidden, so hiding the screen leaves the
 * player active.
 */
namespace Velmora.Content;

/// <summary>The advertisement that stands in for a network's: a spoof campaign poster under a count-down.</summary>
internal static class AdvertLayout
{
    private static readonly Campaign[] Campaigns =
    [
        new("VOTE PIGEON", AdvertArt.Pigeon, "He has left his mark on\nevery statue in town.",
            "Paid for in breadcrumbs.", Color.Hex(0xF26B5B), Color.Hex(0x8E1F3C)),
        new("CONE FOR MAYOR", AdvertArt.Cone, "Standing firm in the\nmiddle of the road.", "Expect delays until 2094.",
            Color.Hex(0x35C2B0), Color.Hex(0x135A6E)),
        new("ELECT GOLDFISH", AdvertArt.Goldfish, "Totally transparent.\nHonestly does not recall.",
            "I'm Goldfish, and I approve this... what?", Color.Hex(0x9A6BE8), Color.Hex(0x35207A)),
    ];

    public static SceneObject Build()
    {
        var screen = Kit.Root("Advert").Hidden();
        // The spread runs AddCampaign here, once per campaign, so the posters join the screen
        // before the dial, heading and note. Kept as a lazy query, it would build them later, and
        // again on every enumeration.
        SceneObject[] posters = [.. Campaigns.Select(campaign => AddCampaign(screen, campaign))];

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

    private static SceneObject AddCampaign(UiRect screen, Campaign campaign)
    {
        var poster = screen.AddPoster(campaign.Top, campaign.Bottom, buntingDrop: null);
        poster.AddLabel("Name", campaign.Name, Lettering.Figure, 980f).At(0f, 610f).Tilted(3f);
        // AddIcon returns the new icon, so the three nest: the halo lies in the rim and the
        // candidate in the halo, and placing the rim places them all. The sizes leave a navy edge
        // of (850 - 826) / 2 = 12 units, and the pulse moves the candidate alone.
        poster.AddIcon("Rim", Skins.Disc, 850f).Tinted(Palette.Navy).At(0f, 70f)
            .AddIcon("Halo", Skins.Disc, 826f).Tinted(Palette.Cream)
            .AddIcon("Candidate", campaign.Candidate, 680f).With(new Pulse(0.025f));
        poster.AddLabel("Slogan", campaign.Slogan, Lettering.Title.Sized(70f), 980f, 220f).At(0f, -500f);
        poster.AddLabel("SmallPrint", campaign.SmallPrint, Lettering.Body.Sized(40f).Colored(Palette.Cream), 960f)
            .At(0f, -680f);
        return poster.Owner;
    }

    private sealed record Campaign(
        string Name, Sprite Candidate, string Slogan, string SmallPrint, Color Top, Color Bottom);
}
