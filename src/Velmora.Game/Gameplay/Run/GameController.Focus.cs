/*
 * Loss of focus pauses a run in play at once, while a run that is still opening gets a routine
 * that pauses it when play begins.
 */
namespace Velmora;

// A run pauses when the player turns to something else.
public sealed partial class GameController
{
    private Routine? _pendingPause;

    protected override void OnApplicationFocus(bool focused)
    {
        if (focused)
            return;

        if (currentGameState is GameState.PauseMenu or GameState.Playing || UIHandler.Instance.isReviveTimerRunning)
            PauseForFocus();
        else if (currentGameState is GameState.Opening or GameState.TapToStart)
            Restart(ref _pendingPause, DoPauseScreen());
    }

    private static void PauseForFocus()
    {
        UIHandler.Instance.PauseButtonClicked();
        CameraController.isgamePause = true;
    }

    private IEnumerator<Wait> DoPauseScreen()
    {
        // A pause during Opening would be undone when PrepareRun sets Playing.
        yield return Wait.Until(() => currentGameState == GameState.Playing);
        PauseForFocus();
    }
}
