namespace Velmora;

/// <summary>Leads the runner from the pavement onto the road when a run begins, and waits there between runs.</summary>
public sealed class WalkInGuide : Component
{
    /// <summary>Positions by seconds since the start of the run.</summary>
    public required Curve path;

    /// <summary>Headings in degrees, by the same seconds.</summary>
    public required Curve heading;

    private float _seconds;

    protected override void OnCreate()
    {
        GameController.OnGameStateChanged += (_, state) =>
        {
            if (state is GameController.GameState.StartMenu or GameController.GameState.Opening)
                MoveTo(0f);
        };
        MoveTo(0f);
    }

    protected override void OnUpdate()
    {
        if (GameController.Instance.currentGameState == GameController.GameState.Playing)
            MoveTo(_seconds + Clock.DeltaTime);
    }

    private void MoveTo(float seconds)
    {
        _seconds = seconds;
        Owner.Position = path.At(seconds);
        Owner.Turned(0f, heading.ValueAt(seconds), 0f);
    }
}
