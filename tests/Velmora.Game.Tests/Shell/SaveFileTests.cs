/*
 * These tests save the player's profile to disk, restart the game and check what comes back. Most
 * of them change `_game.Data`, save through `_game.Profile` or by pausing or quitting the world,
 * then call `CrashAndRestart`, after which `_game.Data` is read again as the loaded profile.
 * `PlayALittle` supplies the shared non-default values that several tests later look for, such as
 * the 120 coins. Damage and blocked paths are staged directly on the files, so that step must come
 * after the save it spoils or before the save it should defeat.
 */
using System.Formats.Nrbf;
using System.Text;
using static Velmora.PowerupsController;

namespace Velmora.Game.Tests;

public sealed class SaveFileTests : IDisposable
{
    private readonly ProfileWorld _game = new();

    public void Dispose() => _game.Dispose();

    [Theory]
    [InlineData(true), InlineData(false)]
    public void Pausing_or_quitting_keeps_the_profile_with_its_bought_levels(bool quit)
    {
        PlayALittle();
        // Taken as text because the restart is to be judged by content: the JSON of the profile
        // loaded later must match this snapshot member for member.
        var before = Json.Write(_game.Data);

        if (quit)
            _game.World.Quit();
        else
            _game.World.SetPaused(true);
        // Crashing even after a quit means that only what `Quit` or `SetPaused` had already
        // written can be found again.
        _game.CrashAndRestart();

        Assert.Equal(before, Json.Write(_game.Data));
        Assert.Equal(10, StorePowerup.GetPowerupDuration(PowerupType.CoinMagnet));
        Assert.Equal(1, Preferences.GetInt("userData"));
    }

    [Fact]
    public void The_file_holds_every_member_in_order_but_never_the_access_token()
    {
        _game.Data.accessToken = "top-secret";
        _game.Profile.SaveData();

        var content = File.ReadAllBytes(_game.ProfilePath);
        var root = NrbfDecoder.DecodeClassRecord(new MemoryStream(content));
        var members = root.MemberNames.ToArray();
        Assert.Equal(66, members.Length);
        // These samples pin the order of the members: index 65 is the last of 66, so a member
        // added, dropped or moved across a sampled place fails here. Index 63 also shows that the
        // stored name keeps its leading underscore, unlike the property that `PlayALittle` sets.
        Assert.Equal(
            [
                "userName", "coinCount", "powerUps", "outfitDetail", "_distanceCoveredPendingToUpdate",
                "welcomeGiftCoins",
            ],
            [members[0], members[10], members[22], members[46], members[63], members[65]]);
        Assert.Equal("", root.GetString("accessToken"));
        // Latin-1 turns each byte into one character, so the search covers the whole binary file
        // without decoding errors. The next line makes sure that the token was left out of the
        // file only, and not wiped from the running game.
        Assert.DoesNotContain("top-secret", Encoding.Latin1.GetString(content));
        Assert.Equal("top-secret", _game.Data.accessToken);
    }

    [Fact]
    public void A_lost_preference_store_does_not_cost_the_profile()
    {
        PlayALittle();
        _game.Profile.SaveData();
        // The "userData" flag, which a successful save sets, is lost with this file. Loading must
        // therefore find the profile without relying on the flag.
        File.WriteAllText(_game.PathOf(Preferences.FileName), "rubbish");

        _game.CrashAndRestart();

        Assert.Equal(120, _game.Data.coinCount);
    }

    [Fact]
    public void An_unreadable_profile_is_kept_aside_and_a_fresh_one_starts()
    {
        PlayALittle();
        _game.Profile.SaveData();
        // Dropping the last 40 bytes leaves a file that starts properly but ends too early, as an
        // interrupted write would.
        var cut = File.ReadAllBytes(_game.ProfilePath)[..^40];
        File.WriteAllBytes(_game.ProfilePath, cut);

        _game.CrashAndRestart();
        // Saving again puts the fresh profile at the usual path. The cut bytes must still be in
        // the ".unreadable" copy afterwards, so neither the restart nor this save may destroy
        // them.
        _game.Profile.SaveData();

        Assert.Equal((0, 1, 7), (_game.Data.coinCount, _game.Data.scoremutliplier, _game.Data.powerUps.Count));
        Assert.Equal(cut, File.ReadAllBytes(_game.ProfilePath + ".unreadable"));
        Assert.Single(_game.Warnings);
    }

    [Fact]
    public void Impossible_values_in_a_readable_profile_are_put_right()
    {
        _game.Data.coinCount = -7;
        // Levels come back between 1 and 5: the magnet's 77 is lowered to 5, the 0 is raised to 1,
        // and the two entries grow to the full seven with the missing ones at level 1.
        _game.Data.powerUps = [new() { powerupType = PowerupType.CoinMagnet, level = 77 }, new() { level = 0 }];
        // A single entry for character 3 must return at index 3 of a list of seven, with its 9
        // votes kept and zeros around it.
        _game.Data.gameSessionData.playerSessionData = [new() { characterId = 3, voteCount = 9 }];
        // An empty outfit list is refilled with three entries, of which the first counts as
        // bought.
        _game.Data.outfitDetail.Clear();
        _game.Profile.SaveData();

        _game.CrashAndRestart();

        Assert.Equal(0, _game.Data.coinCount);
        Assert.Equal([1, 1, 5, 1, 1, 1, 1], _game.Data.powerUps.Select(powerup => powerup.level));
        Assert.Equal([0, 0, 0, 9, 0, 0, 0], _game.Data.gameSessionData.playerSessionData.Select(it => it.voteCount));
        Assert.Equal([true, false, false], _game.Data.outfitDetail.Select(outfit => outfit.isBaught));
    }

    [Fact]
    public void A_failed_save_says_so_and_sets_no_flag()
    {
        // A plain file under the folder's name keeps the folder from being created, so the save
        // has nowhere to write. It must return false, and the flag that announces a saved profile
        // must stay unset.
        File.WriteAllText(_game.PathOf("User_data_7"), "a file where the folder belongs");

        Assert.False(_game.Profile.SaveData());
        Assert.False(Preferences.Has("userData"));
    }

    [Fact]
    public void A_second_profile_component_never_saves_over_the_first()
    {
        // The extra component holds none of the progress made through `_game.Profile`. If it also
        // wrote when the world quits, its blank values could replace the 120 coins.
        Scenes.Add(new SceneObject("Second").With(new UserDetail()));
        PlayALittle();

        _game.World.Quit();
        _game.CrashAndRestart();

        Assert.Equal(120, _game.Data.coinCount);
    }

    [Fact]
    public void Active_missions_stay_the_master_lists_own_and_a_profile_is_no_mission_file()
    {
        var path = _game.PathOf("Mission_data_2", "mission.dat");
        var mission = new MissionList { missionId = 1, missionType = MissionList.MissionType.Roll };
        var missions = new MastermissionList
        {
            activeMission = [mission],
            masterMissionList = [mission],
            activeType = [mission.missionType],
            missionClaimedIds = { [1] = true },
        };
        // Puts a well-formed profile on disk for the last assertion, which hands it to the mission
        // reader and expects null instead of a wrongly typed result.
        _game.Profile.SaveData();

        Assert.True(SaveGameData.GetInstance.SaveMissionDetail(missions, path));
        var read = SaveGameData.GetInstance.RetrieveMissionDetail(path)!;

        Assert.Equal(Json.Write(missions), Json.Write(read));
        // Equal JSON would not reveal two separate copies. The loaded lists must share one object,
        // as they did before the save, so that a change to an active mission also shows in the
        // master list.
        Assert.Same(read.masterMissionList[0], read.activeMission[0]);
        Assert.Null(SaveGameData.GetInstance.RetrieveMissionDetail(_game.ProfilePath));
    }

    private void PlayALittle()
    {
        _game.Profile.StoreGameDetails(120, 3, 120, characterId: 2, votesPersession: 120, isGameSessionData: true);
        _game.Profile.UpdatePowerUp(PowerupType.CoinMagnet, 1);
        _game.Data.userName = "Zoë";
        // A save leaves the token out, so it has to be empty beforehand for the JSON from before
        // and after a restart to match. The name above has a non-ASCII letter so that text
        // encoding is tested as well.
        _game.Data.accessToken = "";
        _game.Data.distanceCoveredPendingToUpdate = 800;
        _game.Data.characterList = [new() { character_id = 1, outfit_detail = [new() { is_outfit_unlocked = true }] }];
    }
}
