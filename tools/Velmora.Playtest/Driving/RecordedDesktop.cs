namespace Velmora.Playtest;

/// <summary>Notes what the game asks of the desktop, so that no browser opens while nobody is there.</summary>
public sealed class RecordedDesktop : IDesktop
{
    /// <summary>Addresses and folders, oldest first.</summary>
    public List<string> Opened { get; } = [];

    public string Clipboard { get; private set; } = "";

    public void OpenAddress(string url) => Opened.Add(url);

    public void OpenFolder(string path) => Opened.Add(path);

    public void CopyText(string text) => Clipboard = text;
}
