/*
 * Builds screens from little more than the components that their scripts refer to. Most go through
 * Bare.Panel, which makes an inactive object with a plain coloured image and the panel script on
 * it. The splash is put together by hand instead: it starts active and brings its own canvas.
 */
namespace Velmora.Content;

internal static class Bare
{
    /// <summary>
    /// The name comes from the run-time type, so a HomeScreen passed as PanelBase still gives an
    /// object called "HomeScreen".
    /// </summary>
    public static SceneObject Panel(PanelBase panel, params ReadOnlySpan<Component> parts) =>
        new SceneObject(panel.GetType().Name) { Active = false }.With(new Image { Color = Color.Hex(0x1B2A57) }, panel).With(parts);
}

internal static class SplashLayout
{
    public static SceneObject FirstPicture() => new("FirstPicture");

    public static SceneObject Build()
    {
        // The object needs a variable because its own Add supplies the image that SplashScreen
        // then refers to.
        var splash = new SceneObject("SplashScreen").With(new Canvas { SortOrder = CanvasOrder.Splash });
        return splash.With(new SplashScreen { loadingProgressImage = splash.Add(new Image()), gameTip = new Label() });
    }
}

internal static class HomeLayout
{
    public static SceneObject Build()
    {
        // One button plays two parts: the screen refers to it, and it is attached to the panel's
        // object.
        var play = new Button();
        return Bare.Panel(new UI.HomeScreen { isHomescreenType = true, playButton = play, totalCoin = new(), totalVote = new() }, play);
    }
}

internal static class BackdropLayouts
{
    public static SceneObject Haze() => Bare.Panel(new SafeAreBlurBG());

    public static SceneObject Plain() => Bare.Panel(new SafeAreaBG());
}

internal static class LoadingLayouts
{
    public static SceneObject Ring() => Bare.Panel(new LoadingScreen { loadingIcon = new(new SceneObject("").Add(new Image())) });

    public static SceneObject Spinner() => Bare.Panel(new LoadingScreenUX { loadingIcon = new(new Image()), imageTransform = new("") });
}

internal static class MessageLayout
{
    public static SceneObject Build() => Bare.Panel(new InformationPopup { warningMessage = new() });
}
