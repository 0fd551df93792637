using Velmora.UI;
using static Velmora.GuiEvents;

namespace Velmora;

// The three count-downs: before a run, after a pause and after a revive. They share one panel, so one runs at a time.
public sealed partial class UIHandler
{
    private const int CountFrom = 3;
    private const float StartDelay = 5f;

    public required SceneObject countDownPanel;

    /// <summary>The picture of each number, and at 0 the one for the start. Each pops up as it is shown.</summary>
    public required SceneObject[] countDownImages;

    /// <summary>Covers the display during a count-down.</summary>
    public required SceneObject headstartBlocker;

    public required Label headstrtText;

    private Routine? _countDown;
    private Action? reviveTimer;

    public bool isResumeCounterIsRunning { get; private set; }

    /// <summary>A granted revive is waiting for its count-down, which a pause may have interrupted.</summary>
    public bool isReviveTimerRunning { get; private set; }

    public bool isStartCountDownIsRunning { get; private set; }

    /// <summary>A count-down appears (true) or goes (false). Nothing may cover it, so messages stand aside.</summary>
    public static event Action<bool>? onCountDownShown;

    public void StartGame() => CallAfter(StartDelay, TapToStart);

    /// <summary>Starts a run with a count-down in place of the pursuers' entrance.</summary>
    public void TapToStart()
    {
        ResetCoinText();
        Screens.Deactivate<MainMenuScreen>();
        Screens.Activate<GamePlayScreen>();
        CancelCalls(TapToStart);
        Restart(ref _countDown, GameStartCountDown());
        headstrtText.Text = $"{Profile.headStartCount}";
    }

    /// <summary>Counts down to a revive, which <paramref name="callback"/> then carries out.</summary>
    public void ReviveTiming(Action callback)
    {
        reviveTimer = callback;
        Restart(ref _countDown, ReviveTimer());
    }

    private IEnumerator<Wait> GameStartCountDown()
    {
        isStartCountDownIsRunning = true;
        BeginCountDown();
        for (var count = CountFrom; count >= 0; count--)
        {
            ShowCount(count);
            if (count == 0)
                Play();
            yield return Wait.Seconds(1f);
        }

        isStartCountDownIsRunning = false;
        HideCountDown();
    }

    private IEnumerator<Wait> ResumeCounter()
    {
        isResumeCounterIsRunning = true;
        return CountBackIntoPlay(() =>
        {
            isResumeCounterIsRunning = false;

            // A runner that crashed in the very frame of the pause has its fall to finish, not a run to go on with.
            var player = Game.playerController;
            if (player.IsDown)
                return;

            if (player.IsAirborne || player.is2xCoinsActive || player.magnetActive)
                Game.PlayPowerupLoop();
            Clock.Scale = _playScale;
            Game.GuiEvent(GuiEventType.Resume);
            pauseButton.Interactable = !Game.tutorialEnabled;
        });
    }

    private IEnumerator<Wait> ReviveTimer()
    {
        isReviveTimerRunning = true;

        // The runner is down, so nothing moves on the road whatever the clock does. Its running lets the runner get up
        // and what stood round it clear away while the numbers count, after a pause just as without one; a clock that
        // stood still would leave the runner on the road until the last number, and then stand it up at once.
        Clock.Scale = 1f;
        return CountBackIntoPlay(() =>
        {
            Game.GuiEvent(GuiEventType.Resume);
            reviveTimer?.Invoke();
            isReviveTimerRunning = false;
            RandomCurveSelection.instance?.UnPauseCurveShader();
        });
    }

    /// <summary>Counts in real seconds, since game time may be standing still, and then lets it run.</summary>
    private IEnumerator<Wait> CountBackIntoPlay(Action then)
    {
        RemovePauseInteractabilty();
        pausePanel.Active = false;
        BeginCountDown();
        for (var count = CountFrom; count > 0; count--)
        {
            ShowCount(count);
            Audio.playSounds(Audio.resumeTimer);
            yield return Wait.RealSeconds(1f);
        }

        Audio.PauseVoiceSound(false);
        HideCountDown();
        Clock.Scale = 1f;
        CameraController.isgamePause = false;
        then();
    }

    private void BeginCountDown()
    {
        pausedDuration++;
        countDownPanel.Active = headstartBlocker.Active = true;
        onCountDownShown?.Invoke(true);
    }

    private void HideCountDown()
    {
        var wasShown = countDownPanel.Active;
        countDownPanel.Active = headstartBlocker.Active = false;
        if (wasShown)
            onCountDownShown?.Invoke(false);
    }

    private void ShowCount(int count)
    {
        for (var i = 0; i < countDownImages.Length; i++)
            countDownImages[i].Active = i == count;
    }
}
