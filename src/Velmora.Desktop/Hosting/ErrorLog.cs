namespace Velmora.Desktop;

/// <summary>Writes each fault once, with its stack, even if it comes back in every frame.</summary>
public sealed class ErrorLog(TextWriter output)
{
    // The message is left out, since it often holds a value that differs each time.
    private readonly HashSet<(Type Kind, string? Stack)> _seen = [];

    public void Report(Exception error)
    {
        lock (_seen)
        {
            if (_seen.Add((error.GetType(), error.StackTrace ?? error.Message)))
                output.WriteLine(error);
        }
    }
}
