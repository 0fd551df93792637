/*
 * Carries out the answer to a question that the older pause screen asks. That screen activates
 * this one, then sends the text and type through onPopupMessageShow to SetMessage. On yes, the
 * game state decides between quitting and ending the run, and PauseScreen.isRestart between a
 * replay and giving up.
 */
using Velmora.OlderUI;
using static Velmora.GameController;

namespace Velmora;

/// <summary>The older screens' yes-or-no question: restart or give up the run, or outside one, quit the game.</summary>
public sealed class AlertpopupScreen : ScreenBase
{
    public required Button yesButton;
    public required Label alertMessage;

    /// <summary>The caption of <see cref="yesButton"/>.</summary>
    public required Label exitButton;

    public static event Action? onTutorilaExit;

    public void SetMessage(string message, int type)
    {
        alertMessage.Text = message;
        exitButton.Text = type == GameVariables.RESTART_POPUP ? "restart" : "exit";
    }

    public override void Deactivate()
    {
        // Puts the exit question back, so that an opening without a message from the pause screen
        // doesn't show the last restart question.
        SetMessage(GameVariables.EXIT_MESSAGE, GameVariables.EXIT_POPUP);
        base.Deactivate();
    }

    public void OnyesButtonPress()
    {
        AudioManager.Instance.PlayButtonSound();
        if (GameController.Instance.currentGameState is not (GameState.PauseMenu or GameState.Revive))
        {
            World.RequestQuit();
            return;
        }

        if (PauseScreen.isRestart)
        {
            UIHandler.Instance.RestartGame();
            GameController.Instance.starFallingDown.Stop();
        }
        else
        {
            GiveUpRun();
        }

        ScreenFactory.Instance.Deactivate<PauseScreen>();
        Deactivate();
    }

    protected override void OnCreate()
    {
        yesButton.Clicked += OnyesButtonPress;
        PauseScreen.onPopupMessageShow += SetMessage;
    }

    private static void GiveUpRun()
    {
        // A tutorial run goes straight home after its listeners are told; other runs pass through
        // game over, where their result is booked.
        if (GameController.Instance.tutorialEnabled)
        {
            onTutorilaExit?.Invoke();
            UIHandler.Instance.BacktoMainMenu();
        }
        else
        {
            UIHandler.Instance.ActivateGameOverScreen();
        }

        // Pausing put the canvas in overlay mode, and this returns it to the camera.
        UIHandler.Instance.ChangetoCameraSpace();
    }
}
