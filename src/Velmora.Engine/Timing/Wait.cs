namespace Velmora.Engine;

/// <summary>What a timed routine yields to say when it wants to go on. Every wait lasts at least a frame.</summary>
public readonly struct Wait
{
    private readonly double _gameTime;
    private readonly double _realTime;
    private readonly Func<bool>? _condition;

    private Wait(double gameTime = 0, double realTime = 0, Func<bool>? condition = null) =>
        (_gameTime, _realTime, _condition) = (gameTime, realTime, condition);

    public static Wait Frame => default;

    internal bool IsOver =>
        Clock.ExactTime + Clock.Tolerance >= _gameTime
        && Clock.ExactRealTime + Clock.Tolerance >= _realTime
        && (_condition is null || _condition());

    /// <summary>Game seconds from now: stands still while the game is paused.</summary>
    public static Wait Seconds(float seconds) => new(gameTime: Clock.ExactTime + seconds);

    /// <summary>Real seconds from now: passes whatever the time scale is.</summary>
    public static Wait RealSeconds(float seconds) => new(realTime: Clock.ExactRealTime + seconds);

    public static Wait Until(Func<bool> condition) => new(condition: condition);

    public static Wait For(Routine routine) => Until(() => !routine.IsRunning);
}
