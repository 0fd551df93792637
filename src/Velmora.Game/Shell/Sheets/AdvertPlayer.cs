namespace Velmora;

/// <summary>Fills the window with a poster for a few real seconds, on behalf of an advertising network.</summary>
public sealed class AdvertPlayer : Modal
{
    public required SceneObject screen;

    /// <summary>Shown in turn.</summary>
    public required IReadOnlyList<SceneObject> posters;

    public required Button closeButton;
    public required Label secondsLeft;
    public required Image timeLeft;

    /// <summary>Tells the player that staying to the end pays.</summary>
    public required SceneObject rewardNote;

    private Action<bool>? _ended;
    private int _frames;
    private int _framesLeft;
    private int _played;

    public static AdvertPlayer Instance { get; private set; } = null!;

    public bool IsPlaying => _ended is not null;

    protected override bool IsUp => IsPlaying;

    /// <param name="ended">Told, once the poster has gone, whether it stayed for all its time.</param>
    public void Play(int seconds, bool isRewarded, Action<bool> ended)
    {
        _ended = ended;
        _frames = _framesLeft = seconds * Clock.FramesPerSecond;
        for (var i = 0; i < posters.Count; i++)
            posters[i].Active = i == _played % posters.Count;
        _played++;
        rewardNote.Active = isRewarded;
        screen.Active = true;
        ShowTimeLeft();
        HoldClockWhileUp();
    }

    protected override void OnCreate()
    {
        Instance = this;
        closeButton.Clicked += End;
    }

    protected override void WhileUp()
    {
        if (--_framesLeft == 0 || Input.WentDown(Key.Escape))
            End();
        else
            ShowTimeLeft();
    }

    private void ShowTimeLeft()
    {
        timeLeft.Fill = (float)_framesLeft / _frames;
        if (_framesLeft % Clock.FramesPerSecond == 0)
            secondsLeft.Text = $"{_framesLeft / Clock.FramesPerSecond}";
    }

    private void End()
    {
        var ended = _ended;
        _ended = null;
        screen.Active = false;
        HoldClockWhileUp();
        ended?.Invoke(_framesLeft == 0);
    }
}
