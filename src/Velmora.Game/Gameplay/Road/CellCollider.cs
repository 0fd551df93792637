using static Velmora.PlayerController;

namespace Velmora;

/// <summary>
/// Obstacles described as stretches of a cell's progress rather than as colliders, and the verdict on whoever is in
/// them. A zone that is left out is not used.
/// </summary>
public sealed class CellCollider : Component
{
    public const float playerRadiusX = 0.05f;
    public const float playerRadiusZ = 0.1f;

    public Zone? jump;
    public Zone? duck;
    public LeanZone? lean1;
    public LeanZone? lean2;
    public bool canJumpOverDuck;

    /// <summary>Each steering zone gives one stumble at its edge, ever.</summary>
    public bool hasStumbled1 { get; set; }

    public bool hasStumbled2 { get; set; }

    public PlayerCollisionResult getCollisionResult(PlayerController player)
    {
        var result = PlayerCollisionResult.None;
        var isJumping = player.currentAction == PlayerAction.Jumping;
        if (player.currentCell?.type == RoadCell.cellType.I_Tile_OpeningTile && IsEntered(jump, player) && !isJumping)
            result = PlayerCollisionResult.NoLeanStumble;
        if (IsEntered(duck, player) && player.currentAction != PlayerAction.Sliding && !(canJumpOverDuck && isJumping))
            result = PlayerCollisionResult.NoDuck;
        if (isJumping)
            return result;

        var x = player.Owner.Position.X;
        if (lean1?.Holds(player.cellProgress, x, playerRadiusX) == true)
        {
            if (lean1.IsClearOfEdges(x))
                result = PlayerCollisionResult.NoJumpGap;
            else if (!hasStumbled1)
                (result, hasStumbled1) = (PlayerCollisionResult.NoLeanStumble, true);
        }

        if (lean2?.Holds(player.cellProgress, x, radius: 0f) == true)
        {
            if (lean2.IsClearOfEdges(x))
                result = PlayerCollisionResult.NoLean;
            else if (!hasStumbled2)
                (result, hasStumbled2) = (PlayerCollisionResult.NoLeanStumble, true);
        }

        return result;
    }

    public PlayerCollisionResult getCollisionResult(ChaserController chaser)
    {
        var isJumping = chaser.currentAction == ChaserController.ChaserAction.Jumping;
        var isSliding = chaser.currentAction == ChaserController.ChaserAction.Sliding;
        if (duck?.Holds(chaser.cellProgress) == true && !isSliding && !(canJumpOverDuck && isJumping))
            return PlayerCollisionResult.NoDuck;

        return chaser.currentCell?.type == RoadCell.cellType.I_Tile_OpeningTile
            && jump?.Holds(chaser.cellProgress) == true && !isJumping
                ? PlayerCollisionResult.NoJumpObstacle
                : PlayerCollisionResult.None;
    }

    // A zone counts as entered even when one frame has carried the runner right through it.
    private static bool IsEntered(Zone? zone, PlayerController player) =>
        zone is not null && (zone.Holds(player.cellProgress) || (player.cellProgress > zone.End
            && (player.cellProgressLastFrame <= zone.End || player.cellProgressAdvancedThisFrame)));

    /// <summary>A stretch of cell progress.</summary>
    public record Zone(float Start, float End)
    {
        public bool Holds(float progress) => progress >= Start && progress <= End;
    }

    /// <summary>A stretch to be steered round, between two values of x.</summary>
    public sealed record LeanZone(float Start, float End, float Left, float Right, float EdgeWidth) : Zone(Start, End)
    {
        public bool Holds(float progress, float x, float radius) =>
            Holds(progress) && x - radius >= Left && x + radius <= Right;

        public bool IsClearOfEdges(float x) =>
            x + playerRadiusX > Left + EdgeWidth && x - playerRadiusX < Right - EdgeWidth;
    }
}
