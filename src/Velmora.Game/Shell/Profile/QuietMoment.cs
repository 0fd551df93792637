using static Velmora.GameController;

namespace Velmora;

/// <summary>When news about the game itself may interrupt: not in mid-run, and not over another message.</summary>
public static class QuietMoment
{
    public static bool IsNow =>
        Instance.currentGameState is GameState.StartMenu or GameState.GameOver
        && !PopupFactory.Instance.IsShowing<InformationPopup>()
        && SystemSheets.Current is null
        && !AdvertPlayer.Instance.IsPlaying;
}
