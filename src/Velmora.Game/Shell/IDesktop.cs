namespace Velmora;

/// <summary>What the game asks of the desktop around its window. The host offers it as a service.</summary>
public interface IDesktop
{
    /// <summary>Opens a web address in the player's browser, and tells in time whether a browser took it.</summary>
    Task<bool> OpenAddress(string url);

    /// <summary>Shows a folder in the player's file manager.</summary>
    void OpenFolder(string path);

    /// <summary>Puts a text on the clipboard.</summary>
    void CopyText(string text);
}
