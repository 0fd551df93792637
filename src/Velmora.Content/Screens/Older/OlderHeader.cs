namespace Velmora.Content;

/// <summary>The band at the top of the older screens: back, the two balances, settings.</summary>
internal static class OlderHeader
{
    public const float Y = 868f;

    public static readonly Vector2 VoteBalance = new(-130f, Y);

    /// <summary>As wide as the gap between the votes and the settings button allows, for a nine-digit count.</summary>
    public const float HeadStartWidth = 266f;

    public static readonly Vector2 HeadStartBalance = new(239f, Y);
}
