namespace Velmora.Content;

/// <summary>The popup that sends the player for a newer build, on a canvas above everything, and its checker.</summary>
internal static class ForcedUpdateLayout
{
    public static SceneObject Build()
    {
        var popup = Kit.Root("forceUpdatePopup").Hidden();
        popup.AddDimmer();
        var dialog = popup.AddDialog(
            "Card", "NEW VERSION!", "The campaign has moved on.\nUpdate to keep running.",
            confirm: ("forceUpdateBtn", "UPDATE"), icon: Icons.Gift);

        return new SceneObject("ForcedUpdate")
            .With(new Canvas { SortOrder = CanvasOrder.ForcedUpdate })
            .With(new ForceUpdateChecker { forceUpdatePopup = popup.Owner, forceUpdateBtn = dialog.Confirm })
            .With(popup.Owner);
    }
}
