namespace Velmora.Playtest;

/// <summary>The game didn't let the driver do what a player should have been able to.</summary>
public sealed class PlaytestException(string message) : Exception(message);
