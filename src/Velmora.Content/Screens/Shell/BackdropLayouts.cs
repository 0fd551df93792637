namespace Velmora.Content;

/// <summary>The backdrops that other screens put behind themselves.</summary>
internal static class BackdropLayouts
{
    public static SceneObject Plain()
    {
        var root = Kit.Root(nameof(SafeAreaBG)).Hidden();
        root.AddPoster(buntingDrop: null);
        return root.Owner.With(new SafeAreaBG());
    }

    /// <summary>A blue mist with a glow in it, through which the street is only guessed at.</summary>
    public static SceneObject Haze()
    {
        var root = Kit.Root(nameof(SafeAreBlurBG)).Hidden();
        var mist = root.AddDimmer().Tinted(Palette.Blue.WithAlpha(0.8f));
        mist.BottomColor = Palette.Night.WithAlpha(0.88f);
        mist.AddIcon("Glow", Skins.Glow, 1500f).Tinted(Palette.Sky.WithAlpha(0.35f));
        return root.Owner.With(new SafeAreBlurBG());
    }
}
