namespace Velmora;

/// <summary>Something for the player to pass on.</summary>
/// <param name="File">The path of the GIF that goes with the text; "" for one that couldn't be made.</param>
public sealed record Share(string Text, string? File = null)
{
    public string Subject { get; init; } = "";

    /// <summary>The application to hand it to, or "" to leave that to the player.</summary>
    public string Target { get; init; } = "";
}

/// <summary>The system's way of sharing. The host offers it as a service.</summary>
public interface IShareSheet
{
    bool IsInstalled(string application);

    void Open(Share share);
}
