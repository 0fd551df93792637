using System.Text.Json;
using System.Text.Json.Serialization;

namespace Velmora.Backend;

/// <summary>
/// The backend's copy of what a player has earned. The game keeps the books, so balances are whatever it last sent.
/// Records and unlocks only ever grow, so that a late or stale report can't take them back.
/// The property names are those of the stored JSON.
/// </summary>
internal sealed class Progress
{
    // An unknown name or a null can only come of damage, which must not pass for a balance of nought.
    private static readonly JsonSerializerOptions Format = new()
    {
        UnmappedMemberHandling = JsonUnmappedMemberHandling.Disallow,
        RespectNullableAnnotations = true,
    };

    public int Votes { get; set; }

    public int Coins { get; set; }

    public int HeadStarts { get; set; }

    public int Revives { get; set; }

    public int HighScore { get; set; }

    public int BestRunVotes { get; set; }

    public int BestRunCharacter { get; set; }

    public int TotalRunSeconds { get; set; }

    public int LongestRunSeconds { get; set; }

    public int NycMap { get; set; }

    public string Country { get; set; } = "";

    public bool HasDoubleVotes { get; set; }

    public bool HasNoAds { get; set; }

    /// <summary>
    /// The store receipts whose packs the balances hold, latest last. The game learns them with the balances, so
    /// that a pack is never credited twice because the game's own copy of them was lost.
    /// </summary>
    public List<string> CreditedReceipts { get; init; } = [];

    /// <summary>
    /// The player has had the welcome gift. The game learns it with the balances, so that a player who signs in on
    /// another device, or whose profile was lost, is not given it again.
    /// </summary>
    public bool HasWelcomeGift { get; set; }

    /// <summary>In the order of <see cref="Candidate.All"/>.</summary>
    public CharacterProgress[] Characters { get; init; } = [.. Candidate.All.Select(CharacterProgress.AtStart)];

    /// <summary>The outfits bought in the store's outfit tab, which belong to no one character.</summary>
    public SortedSet<int> StoreOutfits { get; init; } = [];

    /// <summary>By power-up id; those still at the first level are left out.</summary>
    public Dictionary<int, int> PowerUpLevels { get; init; } = [];

    /// <summary>By mission id; those never reported are left out.</summary>
    public Dictionary<int, MissionProgress> Missions { get; init; } = [];

    public required RewardCalendar Rewards { get; init; }

    public int LevelOf(PowerUp powerUp) => PowerUpLevels.GetValueOrDefault(powerUp.Id, PowerUp.FirstLevel);

    public MissionProgress Of(Mission mission) => Missions.GetValueOrDefault(mission.Id);

    public bool HasCompleted(Mission mission) => Of(mission).Count >= mission.Target;

    public string ToJson() => JsonSerializer.Serialize(this, Format);

    public static Progress FromJson(string json) =>
        Parse(json) ?? throw new InvalidDataException("An account's progress is damaged.");

    public static bool IsReadable(string json) => Parse(json) is not null;

    private static Progress? Parse(string json)
    {
        try
        {
            return JsonSerializer.Deserialize<Progress>(json, Format);
        }
        catch (JsonException)
        {
            return null;
        }
    }
}

/// <summary>How far a player has come with one mission.</summary>
internal readonly record struct MissionProgress(int Count, bool IsClaimed);
