namespace Velmora;

public sealed partial class PlayerController
{
    public enum PlayerAction
    {
        Running, Jumping, Flying, RunWithMagnet, Sliding, Stumble, Dying, Dead, Falling,
    }

    public enum playerEventType
    {
        playerDied,
        CellMessage,

        /// <summary>Every frame of play: the pickups' cue to look for the runner.</summary>
        stateChange,
        newCell,
        playerStumbled,
    }

    /// <summary>How a run came to grief.</summary>
    public enum PlayerCollisionResult
    {
        None, NoTurn, NoJumpObstacle, NoJumpGap, NoJumpGapAlmost, NoJumpGapOnlyJust, NoLean, NoLeanStumble, NoDuck,
        HitBomb, CaughtByDad, TimeOut, HitMovingVehicle, HitVehicle, HitBarricade, HitRoadBlock, Stumble,
    }

    /// <summary>The clips of one playable character.</summary>
    public sealed class CharacterAnimation
    {
        public required CharecterSelectionHandler.CharacterType characterType;
        public required Clip idle;
        public required Clip run;
        public required Clip jump;
        public required Clip runSwipeLeft;
        public required Clip runSwipeRight;
        public required Clip jetPackSwipeLeft;
        public required Clip jetPackSwipeRight;
        public required Clip flying;
        public required Clip die;

        /// <summary>Back on its feet from where the die clip left it.</summary>
        public required Clip getUp;
        public required Clip roll;
    }
}
