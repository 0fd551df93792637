using Velmora.UI;
using static Velmora.Content.CharacterCardLayout;

namespace Velmora.Content;

/// <summary>The character page: a candidate in the spotlight, above that candidate's card.</summary>
internal static class CharacterLayout
{
    private const float StageY = 305f, ArrowX = 440f;

    /// <summary>The outfit that the welcome coins buy.</summary>
    private const int TutorialOutfit = CharacterSelectionScreen.LessonOutfit;

    /// <summary>How far into that outfit's tile the finger points, so that the glove doesn't lie on its neighbour.</summary>
    private const float HandInTile = 30f;

    /// <param name="models">The showcase's pager, which is given this page's arrows and camera.</param>
    public static SceneObject Build(Handle3DCharecterView models)
    {
        var camera = Showcase.NewCamera("characterSelectionCamera");
        camera.FieldOfView = 33.5f;
        models.Owner.AddChild(camera.Owner.Turned(7.7f, 0f, 0f));

        var root = Kit.Root(nameof(CharacterSelectionScreen)).Hidden();
        var poster = root.AddPoster(buntingDrop: null);
        root.AddIcon("Spotlight", Skins.Glow, 1400f).Tinted(Palette.Cream.WithAlpha(0.7f)).At(0f, StageY);

        // Out to the screen's edges, so that confetti isn't cut off in mid-air.
        root.AddGroup("Candidate", 1080f, 1200f).At(Anchor.Top, 0f, -600f).With(Entrance.Pop())
            .With(new SceneView { Camera = camera, BlocksPointer = false });

        var deck = root.AddGroup("Cards").With(Entrance.Slide(0f, -500f));
        var offers = CharecterSelectionHandler.instance.originalDataBackUp.character;
        var cards = offers.ConvertAll(offer => CharacterCardLayout.Add(deck, offer, poster));
        var previous = root.AddRoundButton("previousButton", Icons.Previous, Tone.Gold).At(-ArrowX, StageY);
        var next = root.AddRoundButton("nextButton", Icons.Next, Tone.Gold).At(ArrowX, StageY);
        (models.previousButton, models.nextButton) = (previous, next);
        var votes = root.AddPill("votes", Icons.Vote, width: 380f).At(Anchor.TopLeft, 240f, -90f);
        var coins = root.AddPill("coins", Icons.Coin, width: 380f).At(Anchor.TopLeft, 670f, -90f);
        var close = root.AddRoundButton("closeButton", Icons.Close, Tone.Red, 124f).At(Anchor.TopRight, -96f, -92f);

        var tryOn = AddTryOnStep(root, cards[0], out var tryOnButton);
        var buy = AddBuyStep(root, out var laterButton);
        var noVotes = AddNotice(
            root, "noVotePopup", "NOT ENOUGH VOTES", "Hit the campaign trail and collect some more!", Icons.Vote);
        var comingSoon = AddNotice(
            root, "comingSoonPopup", "COMING SOON", "This candidate has yet to join the race.", Icons.Clock);

        var pager = new HandleCharecteSelectionScreen
        {
            pages = [.. cards.Select(card => card.Owner)],
            playerData = cards,
            previousButton = previous,
            nextButton = next,
            totalVote = votes.Amount,
            totalCoin = coins.Amount,
            noVotePopup = noVotes,
            comingsoonpopup = comingSoon,
        };
        var screen = new CharacterSelectionScreen
        {
            isHomescreenType = true,
            characterSelectionCamera = camera.Owner,
            spwapPage = pager,
            noCoinPopup = noVotes,
            comingSoonPopup = comingSoon,
            closeButton = close,
            tutorialOne = tryOn,
            tutorialTwo = buy,
            firstTutorilaButtonClicked = tryOnButton,
            orvaneSelectButton = cards[0].selectButton,
            pageNextButton = next,
            pagepreviousButton = previous,
        };

        // The card's own handler has bought the outfit, or opened the coin packs, by the time this ends the step.
        cards[0].purchaseButton.Clicked += screen.OnOutfitTutorialButtonClicked;
        laterButton.Clicked += screen.OnOutfitTutorialButtonClicked;

        var confetti = models.Owner.AddChild(Effects.RewardBurst().At(0f, 0.25f, 0.5f).OnLayer(Layers.Showcase));
        foreach (var card in cards)
        {
            card.charecterHandler = pager;
            card.Unlocked += () => confetti.Get<ParticleEffect>()!.Play();
        }

        // The pager goes first: the tutorial has the last word on which arrows work.
        return root.Owner.With(pager, screen);
    }

    private static SceneObject AddTryOnStep(Component root, PlayerSelectionStub card, out Button button)
    {
        var step = root.AddGroup("tutorialOne").Hidden();
        AddAdvice(step, "Dress to impress!\nTry this outfit on.", Icons.Shirt);
        button = step.AddBareButton("firstTutorilaButtonClicked", TileWidth, TileHeight)
            .At(OutfitX(TutorialOutfit), OutfitsY);
        button.Clicked += () => card.SelectedButton($"outfit{TutorialOutfit + 1}");
        step.AddHand("Hand", 160f).At(OutfitX(TutorialOutfit) + HandInTile, OutfitsY - HandInTile).Tilted(-50f);
        return step.Owner;
    }

    /// <summary>Can be declined, so that a player who is short of coins, or owns the outfit, isn't held here.</summary>
    private static SceneObject AddBuyStep(Component root, out Button later)
    {
        var step = root.AddGroup("tutorialTwo").Hidden();
        later = AddAdvice(step, "Looking sharp!\nNow make it yours.", icon: null)
            .AddButton("laterButton", "LATER", Tone.Cream, 250f, 110f).At(320f, 0f);
        step.AddHand("Hand", 160f).At(290f, ActionY + 10f).Tilted(55f);
        return step.Owner;
    }

    /// <summary>
    /// A note over the foot of the stage, between the candidate and the card, so that both the outfit being tried and
    /// the candidate's name stay in view. The outfits can't be reached while it is up.
    /// </summary>
    private static Image AddAdvice(UiRect step, string text, Sprite? icon)
    {
        const float AdviceY = -30f, AdviceHeight = 200f;
        step.AddImage("Guard", null, 980f, TileHeight + 20f).At(0f, OutfitsY).Tinted(Color.White.WithAlpha(0f)).Solid();
        var note = step.AddPlate("Advice", 1000f, AdviceHeight, Palette.Blue).At(0f, AdviceY).With(Entrance.Pop());
        note.AddLabel("Text", text, Lettering.Outlined.Sized(54f), 620f, AdviceHeight - 40f).At(-140f, 4f);
        if (icon is not null)
            note.AddIcon("Icon", icon, 160f).At(330f, 4f).Tilted(-8f);
        return note;
    }

    private static SceneObject AddNotice(Component root, string name, string title, string message, Sprite icon)
    {
        var popup = root.AddGroup(name).Hidden();
        popup.AddDimmer();
        popup.AddDialog("Dialog", title, message, ("okButton", "OK"), icon: icon).With(Entrance.Pop())
            .Confirm.With(new Shortcut(Key.Enter)).Clicked += () =>
            {
                AudioManager.Instance.PlayButtonSound();
                popup.Owner.Active = false;
            };
        return popup.Owner;
    }
}
