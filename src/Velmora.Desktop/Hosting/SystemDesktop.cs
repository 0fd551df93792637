using System.ComponentModel;
using System.Diagnostics;

namespace Velmora.Desktop;

/// <summary>The player's real browser, file manager and clipboard.</summary>
internal sealed class SystemDesktop(Action<string> warn) : IDesktop
{
    /// <summary>
    /// How long the system's opener is given to fail. One that is still at work by then has found a program, which
    /// may well keep it waiting for as long as the page is open.
    /// </summary>
    private static readonly TimeSpan OpenerPatience = TimeSpan.FromSeconds(10);

    // The system would just as gladly run a program, so only pages and folders are ever handed to it.
    public Task<bool> OpenAddress(string url) => Open(url, Settings.IsWebAddress(url) || ShippedPages.Has(url));

    public void OpenFolder(string path) => _ = Open(Path.GetFullPath(path), Directory.Exists(path));

    public void CopyText(string text) => Raylib.SetClipboardText(text);

    private async Task<bool> Open(string target, bool isSafe)
    {
        var isOpen = isSafe && await TryOpen(target).ConfigureAwait(false);
        if (!isOpen)
            warn($"Couldn't open {target}");
        return isOpen;
    }

    /// <summary>The opener can be missing, or be there and find no program for the address.</summary>
    private static async Task<bool> TryOpen(string target)
    {
        Process? opener;
        try
        {
            opener = Process.Start(new ProcessStartInfo(target) { UseShellExecute = true });
        }
        catch (Win32Exception)
        {
            return false;
        }

        if (opener is null)
            return true;

        using (opener)
        {
            using var patience = new CancellationTokenSource(OpenerPatience);
            try
            {
                await opener.WaitForExitAsync(patience.Token).ConfigureAwait(false);
            }
            catch (OperationCanceledException)
            {
                return true;
            }

            return opener.ExitCode == 0;
        }
    }
}
