/*
 * Builds the hidden debug card and wires it to a Debugger component. AddSetting makes a captioned
 * slider with its value label, and AddFigure makes a small read-out. Build hands the resulting
 * controls to the Debugger, hooks the two buttons to its methods and finally attaches it to the
 * root, which is also its testPanel.
 */
namespace Velmora.Content;

/// <summary>The developer's panel. It keeps to the sky, so that the road can be watched under it.</summary>
internal static class DebugLayout
{
    public static SceneObject Build()
    {
        var root = Kit.Root(nameof(Debugger)).Hidden();
        root.AddDimmer(0.2f);
        // Positions give a part's centre, so a card 900 high at -560 reaches from 110 to 1010
        // below the top edge.
        var card = root.AddCard("Card", "DEBUG", 960f, 900f).At(Anchor.Top, 0f, -560f);
        var (traffic, trafficValue) = AddSetting(card, "movingObstacleProbability", "Moving obstacles", 0, 0f, max: 1f);
        var (length, lengthValue) = AddSetting(card, "jumpDistance", "Jump distance", 1, 4f, max: 10f);
        var (height, heightValue) = AddSetting(card, "jumpHeight", "Jump height", 2, 1.5f, max: 5f);
        var figures = card.AddRow("Figures", 880f, 150f, spacing: 10f).At(Anchor.Top, 0f, -212f);
        // The Debugger comes after the controls it refers to and before the buttons, whose
        // handlers are its methods.
        var screen = new Debugger
        {
            testPanel = root.Owner,
            runTime = AddFigure(figures, "runTime", "Time"),
            distanceTravelledText = AddFigure(figures, "distanceTravelledText", "Distance"),
            playerSpeedText = AddFigure(figures, "playerSpeedText", "Speed"),
            headstartDistanceStart = AddFigure(figures, "headstartDistanceStart", "Take-off"),
            userIdText = AddFigure(figures, "userIdText", "User"),
            movingObstacleProbability = traffic,
            movingObsProbText = trafficValue,
            jumpDistance = length,
            jumpDistanceValue = lengthValue,
            jumpHeight = height,
            jumpHeightValue = heightValue,
            coinText = card.AddTextField("coinText", "Votes to add", 560f).At(Anchor.Bottom, -155f, 124f),
        };
        card.AddButton("addButton", "ADD", width: 290f, height: 120f).At(Anchor.Bottom, 290f, 124f)
            .With(new Shortcut(Key.Enter)).Clicked += screen.AddCoin;
        card.AddCloseButton("closeButton").With(new Shortcut(Key.Escape)).Clicked += screen.BackButtonPressed;
        return root.Owner.With(screen);
    }

    private static Label AddFigure(UiRect row, string name, string caption)
    {
        // Five wells of 166 with four gaps of 10 take 870 units, which just fits the row's 880. A
        // sixth would need narrower wells.
        var well = row.AddInset("Well", 166f, 150f);
        well.AddLabel("Caption", caption, Lettering.Note.Sized(32f), 156f).At(0f, 38f);
        return well.AddLabel(name, "0", Lettering.Heading, 146f).At(0f, -22f);
    }

    private static (Slider, Label) AddSetting(Card card, string name, string caption, int row, float value, float max)
    {
        // The row index sets the height: rows 0, 1 and 2 lie at -376, -492 and -608.
        var line = card.AddGroup($"{name}Row", 870f, 100f).At(Anchor.Top, 0f, -376f - row * 116f);
        line.AddLabel("Caption", caption, Lettering.Heading.Sized(36f), 340f).Aligned(Anchor.Left)
            .At(Anchor.Left, 0f, 0f);
        // The tuple below assigns from left to right, so the maximum is in place before the value:
        // the jump distance gets its range of 10 before its 4.
        var slider = line.AddSlider(name, 360f).At(112f, 0f);
        (slider.Max, slider.Value) = (max, value);
        // This text is the starting value, formatted once. The label is returned with the slider
        // so that the Debugger holds both.
        return (slider, line.AddLabel("Value", $"{value}", Lettering.Heading.Sized(42f), 110f).At(380f, 0f));
    }
}
