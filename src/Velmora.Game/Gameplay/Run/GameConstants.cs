namespace Velmora;

/// <summary>Clip names that the rules know.</summary>
public static class GameConstants
{
    public const string sideRollJumpAnimName = "Side_Rolling_Jump";

    /// <summary>Jumps that are too wide to be made towards an obstacle.</summary>
    public static readonly IReadOnlyList<string> jumpAnimationFilterList = [sideRollJumpAnimName];
}
