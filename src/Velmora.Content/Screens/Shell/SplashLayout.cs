/*
 * Builds the first picture and the splash screen that follows it, both from Backdrop, which sets
 * up the canvas, scenery and bunting. The first picture shows the logo at the reduced scale from
 * which the splash's handler starts, so the two must keep sharing OpeningLogoScale. Build adds the
 * loading bar, tip and version label, which its two scripts fill in. AddScenery and AddLogo can
 * also be used on other parents.
 */
namespace Velmora.Content;

/// <summary>The first two scenes' pictures. They share one backdrop, so the change of scene doesn't show.</summary>
internal static class SplashLayout
{
    /// <summary>
    /// Also the centre of the turning rays, which therefore spread from behind the logo.
    /// </summary>
    private const float LogoY = 470f;
    private const float OpeningLogoScale = 0.8f;

    public static SceneObject FirstPicture()
    {
        var root = Backdrop("FirstPicture");
        AddLogo(root).Scaled(OpeningLogoScale);
        return root.Owner;
    }

    public static SceneObject Build()
    {
        var root = Backdrop("SplashScreen");
        var opening = AddLogo(root);
        // A second logo at full size and in the same place, hidden for now. The handler on the
        // first one holds it as enableRemainingObject.
        var logo = AddLogo(root).Hidden();
        opening.With(new SplashScreenHandler
        {
            target = opening.Owner,
            from = new Vector3(OpeningLogoScale),
            to = Vector3.One,
            time = 0.45f,
            easeType = Ease.OutBack,
            enableRemainingObject = logo.Owner,
        });

        // With a height of 420, a centre 210 above the bottom puts the shade's lower edge on the
        // screen's edge. It goes from clear at the top to dark at the foot, behind the texts and
        // the bar.
        var shade = root.AddImage("Shade", null, Screen.Width, 420f).At(Anchor.Bottom, 0f, 210f);
        (shade.Color, shade.BottomColor) = (Palette.Navy.WithAlpha(0f), Palette.Navy.WithAlpha(0.85f));
        root.AddLabel("Loading", "LOADING...", Lettering.Outlined).At(Anchor.Bottom, 0f, 280f);
        root.AddFillBar("loadingProgressImage", out var bar, 780f, 68f).At(Anchor.Bottom, 0f, 190f);
        // The bar starts empty; SplashScreen receives it as loadingProgressImage.
        bar.Fill = 0f;

        var small = Lettering.Note.Colored(Palette.Cream);
        var tip = root.AddLabel("gameTip", "", small, 900f).At(Anchor.Bottom, 0f, 115f);
        var version = root.AddLabel("versionNumber", "", small.Sized(32f)).At(Anchor.Bottom, 0f, 60f);
        return root.Owner.With(
            new SplashScreen { loadingProgressImage = bar, gameTip = tip },
            new UpdateVersionNumber { versionNumber = version });
    }

    /// <summary>The high street under a sunny sky. It fills its parent and takes every click.</summary>
    public static void AddScenery(Component parent)
    {
        // Stretched makes the sky take its parent's size, so the width and height of 0 don't
        // matter.
        var sky = parent.AddImage("Sky", null, 0f, 0f).Stretched().Solid().Tinted(SplashSky.Top);
        sky.BottomColor = SplashSky.Bottom;
        sky.AddRays(2400f, Color.White.WithAlpha(0.4f), degreesPerSecond: 5f).At(0f, LogoY);

        (float X, float Y, float Scale, float Drift)[] clouds =
            [(-400, 120, 1f, 50), (420, 190, 0.8f, -40), (-440, 700, 0.62f, 36), (450, 680, 0.5f, -30)];
        foreach (var (x, y, scale, drift) in clouds)
        {
            // The group holds the cloud's place and scale, and the icon inside does the bobbing,
            // so the two don't overwrite each other. The drift is scaled with the group: -30 at a
            // scale of 0.5 shows as -15.
            sky.AddGroup("Cloud", 0f, 0f).At(x, y).Scaled(scale)
                .AddIcon("Puff", SplashArt.Cloud, SplashArt.Cloud.Size.X).With(new Bob(new Vector2(drift, 0f), 9f));
        }

        var town = SplashArt.Town.Size;
        // Half the picture's height, 550, puts its lower edge on the bottom of the sky.
        sky.AddImage("Town", SplashArt.Town, town.X, town.Y).At(Anchor.Bottom, 0f, town.Y / 2f);
    }

    public static Image AddLogo(Component parent) =>
        parent.AddImage("Logo", Logo.Banner, Logo.Banner.Size.X, Logo.Banner.Size.Y).At(0f, LogoY);

    private static UiRect Backdrop(string name)
    {
        var root = Kit.Root(name).With(new Canvas { SortOrder = CanvasOrder.Splash });
        // Scenery comes first, so that the bunting and whatever the callers add are later children
        // of the root.
        AddScenery(root);
        root.AddBunting().At(Anchor.Top, 0f, -77f);
        return root;
    }
}
