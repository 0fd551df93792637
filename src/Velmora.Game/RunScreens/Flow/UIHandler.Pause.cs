using Velmora.UI;
using static Velmora.GuiEvents;

namespace Velmora;

// Pausing and resuming.
public sealed partial class UIHandler
{
    public required Button pauseButton;
    public required SceneObject pausePanel;
    public required Label pauseVote;
    public required Label pauseCoins;

    /// <summary>The time scale that a pause interrupted, which the tutorial's slow motion may have lowered.</summary>
    private float _playScale = 1f;

    /// <summary>The pause screen was asked for, and the player hasn't resumed yet.</summary>
    public bool isPauseMode { get; set; }

    public void PauseButtonClicked()
    {
        if (Game.tutorialEnabled && pausePanel.Active)
            return;

        // A revive stays pending, and counts down afresh at the next resume.
        _countDown?.Stop();
        HideCountDown();
        isResumeCounterIsRunning = false;
        isPauseMode = true;
        Game.GuiEvent(GuiEventType.Pause);
        EnablePauseScreen();
        pauseVote.Text = Amounts.WithIcon(Game.currentCoins);
        pauseCoins.Text = Amounts.WithIcon(ScoreManager.GetInstance().currencyCount);
    }

    public void EnablePauseScreen()
    {
        ChangeToScreenSpace();
        Screens.Activate<PauseScreen>();
        if (Clock.Scale > 0f)
            _playScale = Clock.Scale;
        Clock.Scale = 0f;
    }

    public void ResumeButtonClicked()
    {
        isPauseMode = false;

        // A revive that waits for its count-down keeps the offer's soft music until the runner is back up.
        if (!isReviveTimerRunning)
            Audio.ReduceBgMusicVolume(AudioManager.gamePlayMusicVolume);
        if (isStartCountDownIsRunning)
        {
            // This count-down goes by game time, so the clock must run again first.
            DisablePauseScreenIfOpened();
            TapToStart();
        }
        else
        {
            Restart(ref _countDown, isReviveTimerRunning ? ReviveTimer() : ResumeCounter());
        }
    }

    public void DisablePauseScreenIfOpened()
    {
        Clock.Scale = 1f;
        pausePanel.Active = false;
    }

    public void RemovePauseInteractabilty() => pauseButton.Interactable = false;

    public void AddPauseInteractabilty() => pauseButton.Interactable = true;

    public void EnablePauseButon() => AddPauseInteractabilty();

    public void EnableHeadstartUI() => pauseButton.Interactable |= !Game.tutorialEnabled;
}
