/*
 * Turns the runner's progress into a speed for the walkers ahead. While enabled it listens to two
 * static events of PlayerController, and both handlers end in ActivateMovingObstacles. That only
 * sets the speed; a walker moves itself in its own OnUpdate, once the runner is near enough.
 */
namespace Velmora;

/// <summary>Gives the walkers two cells ahead of the runner their pace.</summary>
public sealed class MovingObstacleController : Component
{
    public void PlayerEvent(PlayerController.playerEventType type, PlayerController player)
    {
        // If either of the two cells is missing, neither gets a speed.
        if (type != PlayerController.playerEventType.newCell
            || player.currentCell?.GetNext(player.pendingDirection) is not { } next
            || next.GetNext(player.pendingDirection) is not { } afterNext)
        {
            return;
        }

        // No earlier change of cell had this nearer cell as its second one ahead, so the first
        // change covers both.
        if (player.cellsTraversed <= 0)
            ActivateMovingObstacles(next);
        ActivateMovingObstacles(afterNext);
    }

    public void ActivateMovingObstacles(RoadCell cell)
    {
        for (var lane = Lane.Left; lane <= Lane.Right; lane++)
        {
            foreach (var obstacle in cell.GetObstaclesFromLane(lane)!)
            {
                // Replaces the speed of 0 that a walker is placed with by its minimum speed.
                if (obstacle.canMove)
                    obstacle.SetCurrentSpeedRandom();
            }
        }
    }

    protected override void OnEnable()
    {
        PlayerController.playerEvent += PlayerEvent;
        PlayerController.onStartDestinationReach += ActivateFirstCell;
    }

    protected override void OnDisable()
    {
        PlayerController.playerEvent -= PlayerEvent;
        PlayerController.onStartDestinationReach -= ActivateFirstCell;
    }

    // No change of cell reaches the first street, whose crowds would otherwise run on the spot.
    private void ActivateFirstCell()
    {
        var player = GameController.Instance.playerController;
        if (player.currentCell?.GetNext(player.pendingDirection) is { } first)
            ActivateMovingObstacles(first);
    }
}
