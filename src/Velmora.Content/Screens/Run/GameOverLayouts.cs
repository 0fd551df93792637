/*
 * Lays out what follows a run: the results poster, the reward for doubled votes and a card for
 * sharing. Each builder makes a hidden root, fills it with widgets and hands those to the screen
 * component that it attaches, so the components hold references and need no search by name.
 * RunFamily puts Results and then Reward on the canvas, so the reward lies over the results.
 */
using Velmora.UI;

namespace Velmora.Content;

/// <summary>The results of a run, and what follows from them.</summary>
internal static class GameOverLayouts
{
    /// <summary>A whole poster, since the street behind it is gone by now.</summary>
    public static SceneObject Results(Camera characterCamera)
    {
        // The root gets no entrance of its own. The PopupAnimation attached below is given only
        // Page to move, and the poster is Page's sibling, so the background stays out of the
        // tween.
        var root = Kit.Root(nameof(GameOverScreen)).Hidden();
        root.AddPoster();
        var page = root.AddGroup("Page");
        page.AddIcon("Spotlight", Skins.Glow, 1100f).Tinted(Palette.Cream.WithAlpha(0.6f)).At(0f, 290f);
        // The view is made before the ribbon and the cards, so they are drawn over it. It does not
        // block the pointer, since it only shows a picture.
        page.AddGroup("Candidate", 760f, 720f).At(0f, 290f)
            .With(new SceneView { Camera = characterCamera, BlocksPointer = false });
        page.AddRibbon("Title", "POLLS CLOSED!", 860f, y: 710f);

        // Over the candidate's podium, which is all that it hides.
        var missedLesson = page.AddPlate("missedLesson", 960f, 200f, Palette.Blue).At(0f, 80f).Hidden();
        var hint = missedLesson.AddLabel(
            "missedLessonHint", "", Lettering.Outlined.Sized(54f) with { Wraps = true }, 880f, 170f);

        var card = page.AddPanel("Results", 960f, 640f).At(0f, -360f);
        // Two buttons of 428 take 856 of the row's 880, which leaves 24 for the gap between them.
        var videos = card.AddRow("Videos", 880f, 140f).At(Anchor.Bottom, 0f, 112f);
        // The buttons take 160 + 560 + 160 = 880, and two gaps of 36 make that 952, within the
        // row's 1000. They join the row in the order in which the initializer below makes them.
        var ways = page.AddRow("Ways", 1000f, 190f, spacing: 36f).At(Anchor.Bottom, 0f, 145f);
        return root.Owner.With(
            new GameOverScreen
            {
                characterCamera = characterCamera.Owner,
                missedLesson = missedLesson.Owner,
                missedLessonHint = hint,
                votes = AddVotes(card),
                goldCoin = card.AddTally("goldCoin", "COINS", Kit.CoinSheet, 428f, -226f, -340f, 64f),
                lostVote = card.AddTally("lostVote", "VOTES LOST", Kit.VoteSheet, 428f, 226f, -340f, 64f),
                watchADButton = videos.AddButton("watchADButton", "2× VOTES", Tone.Gold, 428f, 136f, Icons.Video),
                getLostVoteButton =
                    videos.AddButton("getLostVoteButton", "WIN BACK", Tone.Navy, 428f, 136f, Icons.Video),
                closeButton = ways.AddRoundButton("closeButton", Icons.Home, Tone.Red, 160f)
                    .With(new Shortcut(Key.Escape)),
                replayButton = ways.AddButton("replayButton", "REPLAY", width: 560f, height: 184f, icon: Icons.Replay)
                    .With(new Pulse(0.025f)).With(new Shortcut(Key.Enter)),
                shareButton = ways.AddRoundButton("shareButton", Icons.Share, Tone.Navy, 160f),
            },
            new PopupAnimation { tweens = [page.Owner], showOnStart = false, showDuration = 0.6f });
    }

    public static SceneObject Reward()
    {
        var root = Kit.Root(nameof(RewardScreen)).Hidden();
        root.AddDimmer();
        var card = root.AddCard("Card", "VOTES DOUBLED!", 860f, 980f).With(Entrance.Pop());
        card.AddPrize(Icons.GoldVote).At(Anchor.Top, 0f, -340f);
        // The screen is made before the claim button, because the button's click is bound to this
        // instance's ClaimButton.
        var screen = new RewardScreen
        {
            votesAmount = card.AddLabel("votesAmount", "0", Lettering.Figure.Sized(150f), 740f)
                .At(Anchor.Bottom, 0f, 355f),
        };
        // Both keys press the card's only button, so Escape claims the votes just as Enter does.
        card.AddButton("claimButton", "CLAIM", width: 620f, height: 170f).At(Anchor.Bottom, 0f, 145f)
            .With(new Shortcut(Key.Enter)).With(new Shortcut(Key.Escape)).Clicked += screen.ClaimButton;
        return root.Owner.With(screen);
    }

    public static SceneObject OlderShare()
    {
        var root = Kit.Root(nameof(ShareScreen)).Hidden();
        root.AddDimmer();
        var card = root.AddCard("Card", "SHARE YOUR RUN", 900f, 560f).With(Entrance.Pop());
        card.AddLabel("Message", "Where should the news go?", Lettering.Body, 760f, 80f).At(Anchor.Top, 0f, -165f);
        // Three tiles of 230 and two gaps of 36 make 762, which fits the row's 800.
        var targets = card.AddRow("Targets", 800f, 230f, spacing: 36f).At(Anchor.Bottom, 0f, 180f);
        return root.Owner.With(
            new ShareScreen
            {
                twitterButton = targets.AddTileButton("twitterButton", Icons.Globe, "POST", size: 230f),
                whatsappButton = targets.AddTileButton("whatsappButton", Icons.Social, "MESSAGE", size: 230f),
                facebookButton = targets.AddTileButton("facebookButton", Icons.Friends, "FRIENDS", size: 230f),
            },
            new ClosePopup { onPopupClose = card.AddCloseButton("closeButton").With(new Shortcut(Key.Escape)) });
    }

    /// <summary>
    /// Returns the amount's label alone, since that is what GameOverScreen takes as votes; the
    /// caption stays fixed. The amount carries an icon even at zero, so the label needs the vote
    /// sheet.
    /// </summary>
    private static Label AddVotes(UiRect card)
    {
        card.AddLabel("Caption", "YOUR VOTES", Lettering.Heading.Sized(40f).Colored(Palette.Slate))
            .At(Anchor.Top, 0f, -62f);
        return card.AddLabel("votes", Amounts.WithIcon(0), Lettering.Figure, 860f, 170f)
            .WithSprites(Kit.VoteSheet).At(Anchor.Top, 0f, -160f);
    }
}
