namespace Velmora.Engine;

/// <summary>Notes on a faulty set-up, for whoever runs the game from a terminal.</summary>
public static class EngineLog
{
    public static bool Enabled { get; set; } = true;

    public static void Error(string message)
    {
        if (Enabled)
            Console.Error.WriteLine(message);
    }
}
