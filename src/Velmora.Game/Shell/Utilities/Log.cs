namespace Velmora;

/// <summary>Where the rules say what they are doing. It is all discarded: a breakpoint here shows it.</summary>
public static class Log
{
    public static void PrintLog(object? message) { }

    public static void PrintWarning(object? message) { }
}
