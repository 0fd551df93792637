namespace Velmora.Playtest;

/// <summary>Notes what the game asks of the desktop, so that no browser opens while nobody is there.</summary>
public sealed class RecordedDesktop : IDesktop
{
    /// <summary>Addresses and folders, oldest first.</summary>
    public List<string> Opened { get; } = [];

    public string Clipboard { get; private set; } = "";

    /// <summary>Whether a browser takes the addresses. Either way they are noted in <see cref="Opened"/>.</summary>
    public bool HasBrowser { get; set; } = true;

    public Task<bool> OpenAddress(string url)
    {
        Opened.Add(url);
        return Task.FromResult(HasBrowser);
    }

    public void OpenFolder(string path) => Opened.Add(path);

    public void CopyText(string text) => Clipboard = text;
}
