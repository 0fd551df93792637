/*
 * Reduces the player's live profile, missions, characters and preferences to one string, so that
 * two moments can be compared as plain text. HasDebt reads such a string back, and so depends on
 * the property names that Now writes.
 */
using System.Text.Json;
using Velmora.UI;
using static Velmora.CharecterSelectionHandler;

namespace Velmora.Playtest;

/// <summary>All that the player owns and has claimed, as a line of JSON by which two moments compare.</summary>
internal static class Holdings
{
    public static string Now()
    {
        var profile = UserDetail.GetInstance.userData;
        var missions = MissionController.GetInstance.missionData;
        var characters = instance.GetCharacter().character;
        // The Select queries are lazy and run inside Serialize, so the result is a snapshot that
        // later changes to the profile don't reach. Outfits are counted per character: one more
        // shows as a higher number, but which one it was doesn't show.
        return JsonSerializer.Serialize(new
        {
            votes = profile.coinCount,
            coins = profile.currencyCount,
            best = profile.highScore,
            headStarts = profile.headStartCount,
            nyc = profile.nycMapState,
            bundle = Preferences.GetInt(HandleMapBundle.MapBundlePurchased),
            welcomed = Preferences.GetInt(UserDetail.NewUser),
            characters = characters.Select(one => one.unlockedState ? 1 : 0),
            outfits = characters.Select(one => one.outfits.Count(outfit => outfit.unlockStates)),
            upgrades = profile.powerUps.Select(powerup => powerup.level),
            dailyDay = profile.dailyRewardDaycount,
            // Items move from the first count to the second once the backend has heard of them.
            dailyItems = profile.pendingItemCount + profile.collectedItemCount,
            missionSet = missions.missionSetCount,
            completed = missions.masterMissionList.Count(mission => mission.isComplete),
            lesson = Preferences.GetInt(CharacterSelectionScreen.characterTutorial),
            claimed = missions.missionClaimedIds.Count(claim => claim.Value),
        });
    }

    public static bool HasDebt(string holdings)
    {
        // GetProperty throws if a name is missing, so renaming votes or coins in Now means
        // renaming it here too. A balance of exactly 0 is no debt.
        using var json = JsonDocument.Parse(holdings);
        var root = json.RootElement;
        return root.GetProperty("votes").GetInt32() < 0 || root.GetProperty("coins").GetInt32() < 0;
    }
}
