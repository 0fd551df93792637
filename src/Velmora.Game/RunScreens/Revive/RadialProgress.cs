namespace Velmora;

/// <summary>A ring that empties from the moment it is shown, and then ends the run.</summary>
public sealed class RadialProgress : Component
{
    public required Image reviveTimerProgress;
    public required Label reviveTimerText;
    public float reviveTime = 5f;

    private bool _startTimer;
    private float _time;

    /// <summary>Shows what is left of some seconds, as a share of the ring and as a whole number.</summary>
    public static void Show(Image ring, Label number, float secondsLeft, float seconds)
    {
        ring.Fill = secondsLeft / seconds;
        number.Text = $"{MathF.Ceiling(MathF.Max(0f, secondsLeft))}";
    }

    protected override void OnEnable() => (_startTimer, _time) = (true, 0f);

    protected override void OnUpdate()
    {
        if (!_startTimer)
            return;

        _time += Clock.DeltaTime;
        Show(reviveTimerProgress, reviveTimerText, reviveTime - _time, reviveTime);
        _startTimer = _time < reviveTime;
        if (!_startTimer)
            UIHandler.Instance.ActivateGameOverScreen();
    }
}
