/*
 * Builds the settings card with its sound, music, share, restore and close buttons, and two hidden
 * answers to a restore. AddControls runs twice and yields two identical groups in the same place,
 * one for each of the component's two sets of fields. SettingScreen receives both groups and the
 * icons for each state, and the sound and music clicks of both are wired to the same handlers. The
 * root is returned hidden.
 */
namespace Velmora.Content;

/// <summary>The headquarters' settings card.</summary>
internal static class SettingLayout
{
    public static SceneObject Build()
    {
        var root = Kit.Root(nameof(SettingScreen)).Hidden();
        root.AddDimmer();
        var card = root.AddCard("Card", "SETTINGS", 860f, 860f).With(Entrance.Pop());
        // Neither group is hidden here, and they cover each other exactly, so the component has to
        // choose which one stays active.
        var (first, second) = (AddControls(card, "androidScreen"), AddControls(card, "IOSScreen"));
        var screen = new SettingScreen
        {
            androidScreen = first.Group,
            soundImage = first.Sound.Icon,
            musicImage = first.Music.Icon,
            shareOnClick = first.Share,
            IOSScreen = second.Group,
            soundImage2 = second.Sound.Icon,
            musicImage2 = second.Music.Icon,
            shareOnClick2 = second.Share,
            soundOn = Icons.Sound,
            soundOff = Icons.SoundOff,
            musicOn = Icons.Music,
            musicOff = Icons.MusicOff,
            restorePurchaseBtn = card.AddButton("restorePurchaseBtn", "RESTORE PURCHASES", Tone.Cream, 720f, 120f)
                .At(Anchor.Bottom, 0f, 124f),
            closeButton = card.AddCloseButton("closeButton").With(new Shortcut(Key.Escape)),
            successPopup = AddAnswer(root, "successPopup", "RESTORED!", "Your purchases are back.", Icons.Done),
            failurePopup = AddAnswer(
                root, "failurePopup", "NOT RESTORED", "Nothing could be restored.\nWhat you own stays yours.",
                Icons.Info),
        };
        // Both sets get the same handlers, so sound and music work whichever group is in view. A
        // new toggle must be wired inside this loop, or it will respond in neither group.
        foreach (var controls in new[] { first, second })
        {
            controls.Sound.Clicked += screen.OnSoundValueChange;
            controls.Music.Clicked += screen.OnMusicValueChange;
        }

        return root.Owner.With(screen);
    }

    /// <summary>
    /// Returns the buttons themselves, since the caller needs both their icons and their clicks. A
    /// change made here reaches both groups, which keeps them alike.
    /// </summary>
    private static (SceneObject Group, Button Sound, Button Music, Button Share) AddControls(Card card, string name)
    {
        var group = card.AddGroup(name);
        var share = group.AddButton("shareOnClick", "SHARE MY BEST", Tone.Green, 720f, icon: Icons.Share);
        return (group.Owner, AddToggle("soundSwitch", "SOUND", Icons.Sound, -186f),
            AddToggle("musicSwitch", "MUSIC", Icons.Music, 186f), share.At(Anchor.Bottom, 0f, 290f));

        Button AddToggle(string button, string caption, Sprite icon, float x)
        {
            // Wells 348 wide at -186 and 186 leave a gap of 24 and reach out to 360 on each side,
            // the same 720 as the share button below them.
            var well = group.AddInset("Well", 348f, 310f).At(Anchor.Top, x, -295f);
            well.AddLabel("Caption", caption, Lettering.Heading.Sized(44f), 300f).At(Anchor.Bottom, 0f, 52f);
            return well.AddRoundButton(button, icon, Tone.Gold, 190f).At(0f, 36f);
        }
    }

    /// <summary>
    /// The answer is a group with its own dimmer, so it also darkens the settings card behind it.
    /// ClosePopup is given the OK button, and Escape presses that same button.
    /// </summary>
    private static SceneObject AddAnswer(UiRect root, string name, string title, string message, Sprite icon)
    {
        var popup = root.AddGroup(name).Hidden();
        popup.AddDimmer();
        var dialog = popup.AddDialog("Card", title, message, confirm: ("okButton", "OK"), icon: icon);
        dialog.With(Entrance.Pop()).Confirm.With(new Shortcut(Key.Escape));
        return popup.Owner.With(new ClosePopup { onPopupClose = dialog.Confirm });
    }
}
