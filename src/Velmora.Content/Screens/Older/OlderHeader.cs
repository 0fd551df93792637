namespace Velmora.Content;

/// <summary>The band at the top of the older screens: back, the two balances, settings.</summary>
internal static class OlderHeader
{
    public const float Y = 868f;

    /// <summary>Between the back and the settings buttons, with a little air at both ends.</summary>
    private const float Left = -370f, Right = 370f;

    /// <summary>How far a pill's icon reaches out to its left, and its plus button to its right.</summary>
    private const float IconReach = 20f, PlusReach = 16f;

    /// <summary>What the plus button takes from the room for the number.</summary>
    private const float PlusRoom = 60f;

    private const float Gap = 14f;

    /// <summary>Where the missions' pills stand; the rewards fly to them.</summary>
    public static readonly Vector2 VoteBalance = Centres(hasPlus: true).Votes;

    /// <inheritdoc cref="VoteBalance"/>
    public static readonly Vector2 HeadStartBalance = Centres(hasPlus: true).HeadStarts;

    /// <summary>
    /// The votes, with a plus button when it is named, and the head starts. The pills share the room so that nine
    /// digits of either balance come out at one size.
    /// </summary>
    public static (Pill Votes, Pill HeadStarts) AddBalances(UiRect root, string votesName, string? plusName = null)
    {
        var (votes, headStarts) = Widths(plusName is not null);
        var (votesAt, headStartsAt) = Centres(plusName is not null);
        return (root.AddPill(votesName, Icons.Vote, plusName, votes).At(votesAt.X, Y),
            root.AddPill("headStartCount", RewardArt.HeadStart, null, headStarts).At(headStartsAt.X, Y));
    }

    private static (float Votes, float HeadStarts) Widths(bool hasPlus)
    {
        var both = Right - Left - 2f * IconReach - Gap - (hasPlus ? PlusReach : 0f);
        var headStarts = (both - (hasPlus ? PlusRoom : 0f)) / 2f;
        return (both - headStarts, headStarts);
    }

    private static (Vector2 Votes, Vector2 HeadStarts) Centres(bool hasPlus)
    {
        var (votes, headStarts) = Widths(hasPlus);
        var votesX = Left + IconReach + votes / 2f;
        return (new Vector2(votesX, Y), new Vector2(Right - headStarts / 2f, Y));
    }
}
