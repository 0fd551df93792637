/*
 * Builds the settings page: three switch rows, an account panel and two link buttons on one card.
 * Most widgets are made first and handed to a SettingsScreen, whose methods are then hooked to the
 * switches and the close button, while the sign-in and link buttons are passed as fields with no
 * handler added here. The local functions at the end build the repeated pieces and capture the
 * card, the account panel and the sign-in button.
 */
using Velmora.UI;

namespace Velmora.Content;

/// <summary>The hub's settings page.</summary>
internal static class SettingsLayout
{
    private const float Width = 820f;

    public static SceneObject Build()
    {
        var root = Kit.Root(nameof(SettingsScreen)).Hidden();
        var card = root.AddCard("Card", "SETTINGS", 960f, 1330f).At(0f, -40f).With(Entrance.Pop());
        // The switch rows are 150 apart. The account panel below them, 400 high around -830,
        // starts at -630.
        var music = card.AddSwitchRow("music", "Music", Icons.Music, -210f, Width);
        var sound = card.AddSwitchRow("sound", "Sound", Icons.Sound, -360f, Width);
        var reminders = card.AddSwitchRow("notifications", "Notifications", Icons.Bell, -510f, Width);

        var account = card.AddInset("Account", Width + 20f, 400f).At(Anchor.Top, 0f, -830f);
        account.AddIcon("Halo", Skins.Disc, 150f).Tinted(Palette.Cream).At(Anchor.TopLeft, 110f, -108f)
            .AddIcon("Icon", Icons.Gamepad, 116f);
        // Has no caption of its own, because the SIGN IN and SIGN OUT rows are both laid inside
        // it. It must exist before the screen's initialiser, where AddCaption uses it.
        var signIn = account.AddButton("googleLogout", "", Tone.Navy, 760f, 140f).At(Anchor.Bottom, 0f, 108f);

        var screen = new SettingsScreen
        {
            musicOn = music.On,
            musicOff = music.Off,
            soundOn = sound.On,
            soundOff = sound.Off,
            notificationOn = reminders.On,
            notificationOff = reminders.Off,
            playerName = AddLine("playerName", Lettering.Heading.Floored(), -80f),
            userId = AddLine("userId", Lettering.Note with { Wraps = false }, -142f),
            googleLogout = signIn,
            googleSignInIMg = AddCaption("googleSignInIMg", "SIGN IN", Icons.Person),
            googleSignOutImg = AddCaption("googleSignOutImg", "SIGN OUT", Icons.Exit),
            privecyButton = AddLink("privecyButton", "PRIVACY", Icons.Lock, -216f),
            creditButton = AddLink("creditButton", "CREDITS", Icons.Star, 216f),
        };
        music.Button.Clicked += screen.OnMusicValueChange;
        sound.Button.Clicked += screen.OnSoundValueChange;
        reminders.Button.Clicked += screen.OnNoticationValueChanged;
        card.AddCloseButton("closeButton").At(Anchor.TopRight, -20f, -14f).Clicked += screen.CloseButton;
        return root.Owner.With(screen);

        // The line starts at 210, clear of the halo that ends at 185, and stops at 780 of the
        // panel's 840.
        Label AddLine(string name, Lettering style, float y) =>
            account.AddLabel(name, "", style, 570f).Aligned(Anchor.Left).At(Anchor.TopLeft, 210f, y);

        SceneObject AddCaption(string name, string text, Sprite icon)
        {
            var (caption, style) = (signIn.AddRow(name, 600f, 100f, spacing: 10f), Lettering.Outlined.Sized(58f));
            caption.AddIcon("Icon", icon, 82f);
            caption.AddLabel("Text", text, style, (style.Font.Measure(text) + 0.3f) * style.Size);
            return caption.Owner;
        }

        // At a width of 408, the offsets of -216 and 216 leave a gap of 24 between the two
        // buttons.
        Button AddLink(string name, string caption, Sprite icon, float x) =>
            card.AddButton(name, caption, Tone.Cream, 408f, 130f, icon).At(Anchor.Bottom, x, 160f);
    }
}
