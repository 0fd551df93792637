/*
 * Copies the share's text to the clipboard, then shows one sheet that begins in its text-only form
 * and is swapped for a copy with other rows, note or buttons when the share names a GIF, whether
 * or not that file is there.
 */
namespace Velmora.Services;

/// <summary>Sharing as a desktop does it: the text goes to the clipboard, and the player is shown the file.</summary>
public sealed class DesktopShareSheet : IShareSheet
{
    public const string SheetName = "ShareSheet";

    /// <summary>A desktop has no way of handing things to one application.</summary>
    public bool IsInstalled(string application) => false;

    public void Open(Share share)
    {
        var desktop = World.Service<IDesktop>();
        desktop.CopyText(share.Text);

        var title = share.Subject == "" ? "Share" : $"Share {share.Subject}";
        var copied = new SheetRow("copied", "Text copied", "Paste it wherever you like.") { Icon = SheetIcon.Done };
        var done = new SheetButton("shareDoneButton", "Done", SheetRole.Confirm);
        var sheet = new Sheet(SheetName, title, SheetIcon.Share)
        {
            Text = share.Text,
            Rows = [copied],
            Buttons = [done],
        };
        // File.Exists answers false for null as well as for a missing file, so a share of text
        // alone passes both branches and keeps its single row.
        if (File.Exists(share.File) && Path.GetDirectoryName(share.File) is { } folder)
        {
            var saved = new SheetRow("saved", "GIF saved", Path.GetFileName(share.File)) { Icon = SheetIcon.Done };
            var open = new SheetButton("openFolderButton", "Open folder")
            {
                InPlace = () => desktop.OpenFolder(folder),
            };
            sheet = sheet with { Rows = [copied, saved], Note = $"It is kept in {folder}", Buttons = [open, done] };
        }
        else if (share.File is not null)
        {
            // An empty path is not null and so comes here too: that is what GifAlbum.Add gives
            // when a GIF could not be written.
            var missing = new SheetRow("missing", "No GIF this time", "It couldn't be saved.");
            sheet = sheet with { Rows = [copied, missing with { Icon = SheetIcon.Warning }] };
        }

        SystemSheets.Show(sheet);
    }
}
