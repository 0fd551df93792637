namespace Velmora.Backend;

/// <summary>How a character or an outfit is unlocked, numbered as on the wire.</summary>
internal enum UnlockType
{
    Free = 1,
    Coin = 2,
    Vote = 3,
    Facebook = 4,
}

/// <summary>A playable character. Its id is its place in <see cref="All"/>, which the game relies on.</summary>
internal sealed record Candidate(string Key, string Name, UnlockType Unlock)
{
    public const int OutfitCount = 3;

    public static readonly IReadOnlyList<Candidate> All =
    [
        new("brasco", "The Orvane", UnlockType.Free),
        new("delmar", "The Delmar", UnlockType.Vote),
        new("wrenMarlo", "The Warrior", UnlockType.Free),
        new("Professor", "The Professor", UnlockType.Facebook),
        new("osric", "The Sleeper", UnlockType.Coin),
        new("valko", "The Interferer", UnlockType.Vote),
        new("Dace_Holloway", "The Creator", UnlockType.Vote),
    ];

    public static int LastId => All.Count - 1;
}
