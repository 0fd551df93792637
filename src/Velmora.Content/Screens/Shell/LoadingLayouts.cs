/*
 * Builds three loading overlays that differ in the script they carry. Overlay makes the shared
 * picture, a hidden root with a dimmer, timer ring, ballot and caption, and passes the LoadingIcon
 * out for the caller's script. Spinner also adds the circling stars.
 */
namespace Velmora.Content;

/// <summary>The loading overlays.</summary>
internal static class LoadingLayouts
{
    /// <summary>
    /// Shared by the ring and the stars, so that both keep the same centre.
    /// </summary>
    private const float IconY = 60f;

    /// <summary>Stars circle a ballot; the ring between them lights up as the wait ends.</summary>
    public static SceneObject Spinner()
    {
        var root = Overlay(nameof(LoadingScreenUX), out var icon);
        var stars = root.AddIcon("imageTransform", Skins.Spinner, 580f).At(0f, IconY);
        return root.Owner.With(new LoadingScreenUX { loadingIcon = icon, imageTransform = stars.Owner, angle = 220f });
    }

    public static SceneObject Ring() =>
        Overlay(nameof(LoadingScreen), out var icon).Owner.With(new LoadingScreen { loadingIcon = icon });

    public static SceneObject BoardRing() =>
        Overlay(nameof(ResultScreenLoading), out var icon).Owner.With(new ResultScreenLoading { loadingIcon = icon });

    private static UiRect Overlay(string name, out LoadingIcon icon)
    {
        var root = Kit.Root(name).Hidden();
        root.AddDimmer();
        // The ballot is a child of the ring's holder and moves with it, while LoadingIcon is given
        // the ring that comes through the out parameter.
        root.AddTimerRing("loadingIcon", out var ring).At(0f, IconY).AddIcon("Ballot", Icons.Vote, 140f);
        root.AddLabel("Caption", "LOADING...", Lettering.Outlined).At(0f, -300f);
        icon = new LoadingIcon(ring);
        return root;
    }
}
