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
        var resultsCamera = Showcase.NewCamera("characterCamera");

        // From the bottom up.
        var canvas = new SceneObject("Canvas").With(new Canvas { SortOrder = CanvasOrder.Game }).With(
            HubFamily.Build(),
            RunFamily.Build(resultsCamera),
            OlderFamily.Build(),
            PopupFamily.Build(),
            LoadingFamily.Build(),
            SystemFamily.Build());

        var showcase = Showcase.Build().With(resultsCamera.Owner);
        return new SceneObject("Interface").With(showcase, canvas.With(RunFamily.Handler(canvas)), Controllers(canvas));
    }

    private static SceneObject Controllers(SceneObject canvas)
    {
        var popups = new PopupFactory { allPanels = [.. canvas.FindAll<PopupBase>()] };
        var screens = new ScreenFactory
        {
            allPanels = [.. canvas.FindAll<ScreenBase>()],
            defaultScreen = canvas.Find<HomeScreen>(),
        };

        // The back key goes to the top popup, else to a button that it stands for, else to the current screen.
        var backKey = new InputControls(
            new DigitalOneShotControl(Key.Escape), new InputContainer(popups), Shortcut.For(Key.Escape, canvas));
        var enterKey = new InputControls(new DigitalOneShotControl(Key.Enter), Shortcut.For(Key.Enter, canvas));
        return new SceneObject("Controllers")
            .With(popups, screens, new InputManager { inputControls = [backKey, enterKey] });
    }
}
