/*
 * Compares the runner's cell count with the road's tunnel start and end indexes on each frame of
 * play, and switches the theme's fog, the static isTunnel flag and the tunnel sound as those cells
 * are reached. The traversal state makes entry and exit act once, although the runner spends many
 * frames in a cell.
 */
namespace Velmora;

/// <summary>Turns the air white while the runner is in a tunnel, and back to daylight shortly before its end.</summary>
public sealed class TunnelState : Component
{
    private const float FogStart = 20f;
    private const float FogEnd = 77f;
    private const int CellsOfDaylight = 2;

    private RoadController _roadController = null!;
    private TunnelTraversalState _currentTraversalState;

    public enum TunnelTraversalState
    {
        NONE,
        START,
        UPDATE,
        EXIT,
    }

    public static bool isTunnel { get; private set; }

    protected override void OnStart() => (_roadController, isTunnel) = (RoadController.Current, false);

    protected override void OnUpdate()
    {
        var game = GameController.Instance;
        if (game.currentGameState != GameController.GameState.Playing)
            return;

        var (cell, theme) = (game.playerController.cellsTraversed, _roadController.CurrentTheme);
        if (_currentTraversalState != TunnelTraversalState.START && cell > 0
            && cell == _roadController.tunnelStartIndex)
        {
            (_currentTraversalState, isTunnel) = (TunnelTraversalState.START, true);
            theme.backGroundColor = Color.White;
            theme.SetFogStartEnd(FogStart, FogEnd);
        }

        // With an end index of 40 this holds throughout cell 38, so daylight is set on each frame
        // there, while isTunnel stays true until cell 40.
        if (cell + CellsOfDaylight == _roadController.tunnelEndIndex)
            theme.SetDaylight();

        if (_currentTraversalState != TunnelTraversalState.EXIT && cell == _roadController.tunnelEndIndex)
        {
            (_currentTraversalState, isTunnel) = (TunnelTraversalState.EXIT, false);
            AudioManager.Instance.StopInGameBgFlyingTunnel();
        }
    }
}
