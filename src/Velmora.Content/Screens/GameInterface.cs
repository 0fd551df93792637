using Velmora.UI;

namespace Velmora.Content;

/// <summary>
/// The gameplay scene's canvas and what drives it. A new screen goes into its family's list, switched off, and is
/// registered with its factory just by being there.
/// </summary>
internal static class GameInterface
{
    public static SceneObject Build()
    {
        // From the bottom up.
        var canvas = new SceneObject("Canvas").With(new Canvas { SortOrder = CanvasOrder.Game }).With(
            HubFamily.Build(),
            RunFamily.Build(),
            OlderFamily.Build(),
            PopupFamily.Build(),
            LoadingFamily.Build(),
            SystemFamily.Build());

        return new SceneObject("Interface").With(canvas, Controllers(canvas));
    }

    private static SceneObject Controllers(SceneObject canvas)
    {
        var popups = new PopupFactory { allPanels = [.. canvas.FindAll<PopupBase>()] };
        var screens = new ScreenFactory
        {
            allPanels = [.. canvas.FindAll<ScreenBase>()],
            defaultScreen = canvas.Find<HomeScreen>(),
        };

        // The back key goes to the top popup, else to a screen that watches for it, else to the current screen.
        var backKey = new InputControls(new DigitalOneShotControl(Key.Escape), new InputContainer(popups));
        return new SceneObject("Controllers")
            .With(popups, screens, new InputManager { inputControls = [backKey] }, new InputController());
    }
}
