/*
 * Builds the pause card, the question before leaving a run, an older pause card and an alert. Each
 * method makes a hidden root with a dimmer and a card that pops in, then attaches the screen
 * component with its buttons. Most buttons are only handed over; the switches and the alert's
 * cancel button get their click handlers here, once the component exists. Pause reaches the canvas
 * through RunFamily and Leave through PopupFamily.
 */
using Velmora.UI;

namespace Velmora.Content;

/// <summary>The pause screens and the questions that they ask.</summary>
internal static class PauseLayouts
{
    public static SceneObject Pause()
    {
        var root = Kit.Root(nameof(PauseScreen)).Hidden();
        root.AddDimmer();
        var card = root.AddCard("Card", "PAUSED", 860f, 1060f).With(Entrance.Pop());
        // RunFamily.Handler finds both amounts by these names within the pause screen. The wide
        // votes tally ends at -170 + 210 = 40 and the coins begin at 220 - 160 = 60, which leaves
        // 20 between them.
        card.AddTally("pauseVote", "VOTES", Kit.VoteSheet, 420f, -170f, -220f);
        card.AddTally("pauseCoins", "COINS", Kit.CoinSheet, 320f, 220f, -220f);
        var music = card.AddSwitchRow("music", "Music", Icons.Music, -400f);
        var sound = card.AddSwitchRow("sound", "Sound", Icons.Sound, -530f);
        var screen = new PauseScreen
        {
            resumeButton = card.AddButton("resumeButton", "RESUME", width: 760f, height: 170f, icon: Icons.Play)
                .At(Anchor.Bottom, 0f, 335f).With(new Shortcut(Key.Enter)).With(new Shortcut(Key.Escape)),
            homeButton = card.AddButton("homeButton", "HOME", Tone.Red, 460f, 136f, Icons.Home)
                .At(Anchor.Bottom, 0f, 145f),
            musicOn = music.On,
            musicOff = music.Off,
            soundOn = sound.On,
            soundOff = sound.Off,
        };
        // Clicks are bound to the screen's own methods, so this has to follow its creation. The
        // screen also holds the On and Off parts of each row.
        music.Button.Clicked += screen.OnMusicValueChange;
        sound.Button.Clicked += screen.OnSoundValueChange;
        return root.Owner.With(screen);
    }

    public static SceneObject Leave()
    {
        var root = Kit.Root(nameof(LeaveScreen)).Hidden();
        root.AddDimmer();
        // Staying is the confirming answer and leaving the cancelling one, so the dialog's main
        // button keeps the run.
        var dialog = root.AddDialog(
            "Card", "DROP OUT?", "The votes and coins of this run will be lost.",
            confirm: ("stayButton", "STAY"), cancel: ("leaveButton", "LEAVE"), Icons.Warning).With(Entrance.Pop());
        // AddDialog takes no tone for the cancel button, so it is set afterwards on the button's
        // look. Cancel can be relied on here because the call above names a cancel button.
        dialog.Cancel!.Owner.Get<ButtonLook>()!.Tone = Tone.Red;
        return root.Owner.With(new LeaveScreen { stayButton = dialog.Confirm, leaveButton = dialog.Cancel });
    }

    public static SceneObject OlderPause()
    {
        var root = Kit.Root("OlderPauseScreen").Hidden();
        root.AddDimmer();
        var card = root.AddCard("Card", "PAUSED", 760f, 940f).With(Entrance.Pop());
        var switches = card.AddRow("Switches", 600f, 150f, spacing: 48f).At(Anchor.Bottom, 0f, 140f);
        var music = switches.AddRoundButton("musicSwitch", Icons.Music, Tone.Gold);
        var sound = switches.AddRoundButton("soundSwitch", Icons.Sound, Tone.Gold);
        // This screen gets one image for each switch and the two sprites to choose between, where
        // Pause hands over separate On and Off parts.
        var screen = new OlderUI.PauseScreen
        {
            resumeButton = AddChoice("resumeButton", "RESUME", Tone.Green, Icons.Play, 0),
            replayButton = AddChoice("replayButton", "RESTART", Tone.Navy, Icons.Replay, 1),
            exitButton = AddChoice("exitButton", "EXIT", Tone.Red, Icons.Exit, 2),
            musicImage = music.Icon,
            soundImage = sound.Icon,
            musicOn = Icons.Music,
            musicOff = Icons.MusicOff,
            soundOn = Icons.Sound,
            soundOff = Icons.SoundOff,
        };
        music.Clicked += screen.OnMusicValueChange;
        sound.Clicked += screen.OnSoundValueChange;
        return root.Owner.With(screen);

        // The rows are 185 apart, starting 220 below the card's top: RESUME at -220, RESTART at
        // -405 and EXIT at -590.
        Button AddChoice(string name, string caption, Tone tone, Sprite icon, int row) =>
            card.AddButton(name, caption, tone, 600f, icon: icon).At(Anchor.Top, 0f, -220f - row * 185f);
    }

    public static SceneObject Alert()
    {
        var root = Kit.Root(nameof(AlertpopupScreen)).Hidden();
        root.AddDimmer();
        var dialog = root.AddDialog(
            "Card", "HOLD ON!", GameVariables.EXIT_MESSAGE,
            confirm: ("yesButton", "exit"), cancel: ("noButton", "cancel"), Icons.Warning).With(Entrance.Pop());
        // Despite its name, exitButton receives the caption of the confirm button, not a second
        // button.
        var screen = new AlertpopupScreen
        {
            yesButton = dialog.Confirm,
            alertMessage = dialog.Message.Called("alertMessage"),
            exitButton = dialog.Confirm.Caption,
        };
        // The screen is not given the cancel button, so refusing is handled here, and Escape takes
        // the same path. AudioManager.Instance is read at the click, so it need not exist while
        // the layout is built.
        dialog.Cancel!.With(new Shortcut(Key.Escape)).Clicked += () =>
        {
            AudioManager.Instance.PlayButtonSound();
            screen.Deactivate();
        };
        return root.Owner.With(screen);
    }
}
