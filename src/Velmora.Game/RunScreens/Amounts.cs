namespace Velmora;

/// <summary>How the run's screens write votes and coins.</summary>
public static class Amounts
{
    /// <summary>The number after its label's first sprite, which is a vote or a coin.</summary>
    public static string WithIcon<T>(T amount) => $"<sprite=0> {amount}";
}
