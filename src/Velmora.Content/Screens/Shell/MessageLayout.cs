/*
 * Builds the hidden failure popup with an empty message, which InformationPopup reaches through
 * warningMessage, and a PopupAnimation that is given the dialog but not the dimmer.
 */
namespace Velmora.Content;

/// <summary>The popup that tells of a failure.</summary>
internal static class MessageLayout
{
    public static SceneObject Build()
    {
        var root = Kit.Root(nameof(InformationPopup)).Hidden();
        root.AddDimmer();
        var dialog = root.AddDialog("Card", "HOLD ON!", "", confirm: ("okayButton", "OK"), icon: Icons.Info);

        var popup = new InformationPopup { warningMessage = dialog.Message.Called("warningMessage") };
        // Handlers run in the order they are added, so OkayButtonPreesed is called before
        // OnPopupButtonPressed.
        dialog.Confirm.Clicked += popup.OkayButtonPreesed;
        dialog.Confirm.Clicked += popup.OnPopupButtonPressed;
        return root.Owner.With(popup, new PopupAnimation { tweens = [dialog.Owner], showDuration = 0.4f });
    }
}
