/*
 * Carries out the screens' commands and runs the timeline of a run. GuiEvent sends TapToStart to
 * StartRun, which launches PrepareRun; that clears the accounts, sets Playing and, after the
 * walk-in, launches CalculateGameDuration as the run's clock. EndRun books the results in the
 * profile, and ReturnToMenu stops both routines and sets the scene up afresh.
 */
using static Velmora.GuiEvents;

namespace Velmora;

// The commands that start, pause and end a run.
public sealed partial class GameController
{
    /// <summary>The walk-in doesn't count as playing time.</summary>
    private const float IntroSeconds = 2f;

    /// <summary>
    /// True from PrepareRun's first step until it sets Playing; meanwhile StartRun won't launch a
    /// second preparation.
    /// </summary>
    private bool _isPreparingRun;
    private Routine? _preparation;
    private Routine? _runClock;

    /// <summary>Revives left in this run.</summary>
    public int reviveCount { get; private set; }

    /// <summary>Whole seconds that this run has lasted.</summary>
    public int totalGameTime { get; private set; }

    /// <summary>The game time at which the power-up timetable began.</summary>
    public float startTime { get; private set; }

    public int GetGameplayTime() => totalGameTime;

    public int GetReviveCount() => reviveCount;

    public void UpdateReviveCount() => reviveCount--;

    public void ResetReviveCount() => reviveCount = GlobalSettings.Current.reviveAdsCount;

    public void GuiEvent(GuiEventType command)
    {
        switch (command)
        {
            case GuiEventType.TapToStart:
                StartRun();
                break;
            case GuiEventType.Pause:
                AudioManager.Instance.StopWalkSound();
                // For a runner who is down only the walk sound stops, and the state stays as it
                // is.
                if (!playerController.IsDown)
                    ChangeGameState(GameState.PauseMenu);
                break;
            case GuiEventType.Resume:
                AudioManager.Instance.PlayWalkSound();
                ChangeGameState(GameState.Playing);
                break;
            case GuiEventType.Unpause:
                ChangeGameState(GameState.Playing);
                break;
            case GuiEventType.MainMenu:
                ReturnToMenu();
                break;
            case GuiEventType.GameOver:
                EndRun();
                break;
            case GuiEventType.CharacterStore:
                ChangeGameState(GameState.CharacterStore);
                break;
            case GuiEventType.LeaderBoard:
                ChangeGameState(GameState.Leaderboard);
                break;
            case GuiEventType.Restart:
                // ReturnToMenu leaves the votes and the time alone, since PrepareRun clears them,
                // so EndRun can still book them; the state ends at GameOver.
                ReturnToMenu();
                EndRun();
                UIHandler.Instance.ResetTimer();
                break;
            case GuiEventType.BackMenuFromGameOver:
                ReturnToMenu();
                UIHandler.Instance.TapToPlay();
                break;
        }
    }

    private void StartRun()
    {
        if (!_isPreparingRun)
        {
            OnGameStarted?.Invoke();
            ResetReviveCount();
            Restart(ref _preparation, PrepareRun());
        }

        ChangeGameState(GameState.Opening);
    }

    private void ReturnToMenu()
    {
        // A run that is left through the pause screen never reaches game over, which is where its clock would end.
        _preparation?.Stop();
        _runClock?.Stop();
        // A stopped preparation can't clear this itself, and if it stayed true the next StartRun
        // would show Opening and prepare nothing.
        _isPreparingRun = false;

        CreateCharacter();
        playerController.Reset();
        // Reads the runner's position, so it has to follow the creation and reset of the new
        // runner.
        UpdateSkyBoxPosition();
        foreach (var chaser in dadChaserController)
        {
            chaser.Reset();
            chaser.Rest();
        }

        UIHandler.Instance.ResetTimer();
        RandomCurveSelection.instance?.ResetToStrightLine();
        ChangeGameState(GameState.StartMenu);
    }

    private void EndRun()
    {
        ReportVotes();
        playerController.CheckDistanceAchievement();
        // Assigned, not added, because OpenAccounts began the count with the pending figure: 40
        // pending and 25 picked up give 65.
        Profile.coinsCollectedPendingToUpdate = _coinCollectedCount;
        Profile.powerupCollectedPendingToUpdate = _totalPowerupCollected;
        SetGameplayTimeData();
        ChangeGameState(GameState.GameOver);
        SavePlayerData();
    }

    private IEnumerator<Wait> PrepareRun()
    {
        // The old clock looks for GameOver only once a second, so a quick new start could slip
        // past it and leave it counting.
        _runClock?.Stop();
        UIHandler.Instance.StartTutorial();
        ResetPickupCounts();
        _isPreparingRun = true;
        // Lets StartRun announce Opening before this routine goes on to Playing.
        yield return Wait.Frame;

        foreach (var chaser in dadChaserController)
            chaser.PlayRunClip();
        OnPrepareRun?.Invoke();
        playerController.Reset();
        playerController.PlayRunClip();
        OpenAccounts();
        ResetAchievementReports();
        totalGameTime = 0;
        ChangeGameState(GameState.Playing);
        _isPreparingRun = false;
        // Play has already begun here, but the clock and the power-up timetable wait for the
        // walk-in to end.
        yield return Wait.Seconds(IntroSeconds);

        Restart(ref _runClock, CalculateGameDuration());
        RoadController.Current.SetPowerUpTimings();
        startTime = Clock.Time;
        UIHandler.Instance.pausedDuration = 0;
    }

    private IEnumerator<Wait> CalculateGameDuration()
    {
        // The state is checked before each wait, so a game over at 3.4 seconds finds 3 on the
        // clock, and one more tick follows before the loop ends.
        while (currentGameState != GameState.GameOver)
        {
            yield return Wait.Seconds(1f);
            totalGameTime++;
        }
    }
}
