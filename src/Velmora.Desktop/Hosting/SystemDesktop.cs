using System.ComponentModel;
using System.Diagnostics;

namespace Velmora.Desktop;

/// <summary>The player's real browser, file manager and clipboard.</summary>
internal sealed class SystemDesktop(Action<string> warn) : IDesktop
{
    // The system would just as gladly run a program, so only pages and folders are ever handed to it.
    public void OpenAddress(string url) => Open(url, Settings.IsWebAddress(url) || ShippedPages.Has(url));

    public void OpenFolder(string path) => Open(Path.GetFullPath(path), Directory.Exists(path));

    public void CopyText(string text) => Raylib.SetClipboardText(text);

    private void Open(string target, bool isSafe)
    {
        if (!isSafe || !TryOpen(target))
            warn($"Couldn't open {target}");
    }

    private static bool TryOpen(string target)
    {
        try
        {
            Process.Start(new ProcessStartInfo(target) { UseShellExecute = true })?.Dispose();
            return true;
        }
        catch (Win32Exception)
        {
            return false;
        }
    }
}
