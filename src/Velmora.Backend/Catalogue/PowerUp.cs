namespace Velmora.Backend;

/// <summary>What a power-up's levels lengthen, numbered as on the wire.</summary>
internal enum PowerUpContent
{
    Seconds = 1,
    Distance = 2,
}

/// <summary>A power-up and its five levels. The game tells them apart by their place in <see cref="All"/>.</summary>
internal sealed record PowerUp(int Id, string Name, PowerUpContent Content = PowerUpContent.Seconds)
{
    public const int FirstLevel = 1;
    public const int TopLevel = 5;

    public static readonly IReadOnlyList<PowerUp> All =
    [
        new(1, "Besht Shield"),
        new(2, "Flying Sandals"),
        new(3, "Coin Magnet"),
        new(4, "Double Coin"),
        new(5, "Head-starts", PowerUpContent.Distance),
        new(6, "Score Booster"),
        new(7, "Super Jump"),
    ];

    private static readonly int[] Seconds = [8, 10, 14, 19, 25];
    private static readonly int[] Distances = [100, 200, 500, 750, 1000];

    public int AmountAt(int level) => (Content == PowerUpContent.Seconds ? Seconds : Distances)[level - FirstLevel];
}
