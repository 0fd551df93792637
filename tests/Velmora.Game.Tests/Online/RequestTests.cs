/*
 * Pins down what the game sends to its backend and how it reads what comes back. Check runs one
 * operation against the backend and compares the recorded request, field by field and in order,
 * with a short description. The other tests replace, silence or cut answers through Wire and
 * collect what the success and failure callbacks receive. Time moves only when a test calls Step,
 * Play or Settle, so a callback's arrival can be tied to a number of steps or seconds.
 */
using System.Net;

namespace Velmora.Game.Tests;

public sealed class RequestTests : AccountScenario
{
    /// <summary>
    /// Bare names, because the values differ from run to run. Check compares the value only where a
    /// name is followed by "=".
    /// </summary>
    private const string Auth = "user_id access_token";
    private const string Counters = "user_high_score=1 coins=2 headstart_count=3";
    /// <summary>
    /// The first field must be sent with an empty value, not left out.
    /// </summary>
    private const string Missions = "active_mission_id= completed_mission_id=1,2 claimed_mission_id=1";

    [Fact]
    public void Every_operation_sends_its_fields_in_order_and_the_backend_takes_them()
    {
        Launch("Ann", developer: true);
        // Encrypted values are passed in here, and the matching fields are expected below by name
        // alone.
        var zero = TestEncrpt.instance.Encpt("0");

        Check<GetConfigResponse>(Api.GetConfig, "config.get", "");
        Check<UserStatusResponse>(Api.GetUserStatus, "status.check", "");
        // The name contains & and =, so it arrives whole only if the values are escaped. The plain
        // id-Ann must reach the backend as a proof of identity.
        Check<LoginResponse>(
            (e, s) => Api.UserLogin(1, "a&b=c", "id-Ann", "gc", "f", "d", "i", "p", e, s), "user.login",
            $"type=1 user_name=a&b=c google_id={Proofs.Games("id-Ann")} game_center_id=gc facebook_access_token=f "
            + "device_id=d ios_push_token=i android_push_token=p");
        Check<LinkUserResponse>((e, s) => Api.LinkAccount(3, Proofs.Social(7), "n", 1, 0, e, s), "user.linkAccount",
            $"{Auth} type=3 account_id={Proofs.Social(7)} user_name=n force_link=1 link_type=0");
        Check<UserdetailResponse>(Api.GetUserDetails, "user.getDetail", Auth);
        Check<UpdatedPlayerDetail>(Api.GetUserDetailsUX, "user.getDetail", Auth);
        Check<UpdatedPlayerDetail>(
            (e, s) => Api.UpdateUserDetailUX(zero, zero, zero, "NZ", 1, "8", "9", 2, zero, "", e, s),
            "user.update", $"{Auth} country_code=NZ nyc_map=1 latitude=8 longitude=9 character_id=2 "
            + "character_vote_count_encrypted coins_encrypted votes_encrypted session_data= score_encrypted");
        Check<UotfitUpdateResponse>((e, s) => Api.UpdateOutFit("""{"character":[]}""", e, s),
            "user.characterUpdate", $"{Auth} data");
        // The arguments 1 to 7 are all different, so a swapped pair shows. This operation does not
        // send the 4 and puts the maximum, 7, ahead of the total, 6; userData.update below sends
        // the 4 as revive_count and the total first.
        Check<GameUpdate>((e, s) => Api.UpdateGamedetail(1, 2, 3, 4, 5, 6, 7, e, s),
            "game.update", $"{Auth} {Counters} items_collected=5 max_game_session=7 total_game_session=6");
        Check<UserdetailResponse>((e, s) => Api.UploadGameDetail(1, 2, 3, 4, 5, 6, 7, e, s),
            "games.update", $"{Auth} {Counters} items_collected=5 max_game_session=7 total_game_session=6");
        Check<UserdetailResponse>((e, s) => Api.UploadUserData(1, 2, 3, 4, 5, 6, 7, "", "1,2", "1", e, s),
            "userData.update",
            $"{Auth} {Counters} revive_count=4 items_collected=5 total_game_session=6 max_game_session=7 {Missions}");
        // Takes the first two power-ups, both at level 1, which gives {"1":1,"2":1} with no
        // spaces. A space would break the split in Check.
        var levels = UserLogin.GetJsonString(Profile.powerUps[..2]);
        Check<MasterPowerupResponse>((e, s) => Api.UpgradePowerups(levels, e, s),
            "powerup.update", $$"""{{Auth}} power_up_data={"1":1,"2":1} update_value=1""");
        Check<PowerUpResponse>(Api.PowerUps, "user.powerups", Auth);
        Check<MasterPowerupResponse>(Api.GetMasterPowerups, "master.powerups", Auth);
        Check<string>((e, s) => Api.MissionUpdate("3", 2, e, s),
            "user.missionUpdate", $"{Auth} mission_id=3 mission_status=2");
        Check<string>((e, s) => Api.UpdateActiveMission(4, 5, 1, e, s),
            "user.missionUpdate", $"{Auth} mission_id=4 progress_count=5 mission_status=1");
        Check<MissionListResponse>((e, s) => Api.UpdateMissions("", "1,2", "1", e, s),
            "user.missionsUpdate", $"{Auth} {Missions}");
        Check<string>((e, s) => Api.MissionClaim(3, e, s), "mission.claim", $"{Auth} mission_id=3");
        Check<MissionListResponse>(Api.GetMissionList, "user.missionList", Auth);
        Check<string>((e, s) => Api.OutfitPurChase(2, e, s), "user.outfitPurchase", $"{Auth} outfit_id=2");
        Check<MasterIapResponse>(Api.GetMasterIapList, "master.iapList", Auth);
        // The amount is sent with two decimals, so 1200.5 becomes 1200.50.
        Check<string>((e, s) => Api.IapPurchase(1, 1200.5, "", e, s),
            "iap.purchase", $"{Auth} master_iap_id=1 amount=1200.50 iap_data=");
        var days = Check<DailyRewardResponse>(Api.DailyReward, "dailyReward.getDetail", Auth).daily_reward_list!;
        // The claim needs an id that the backend has just issued. Single also requires that
        // exactly one day is marked as today.
        var today = days.Single(day => day.today).user_daily_reward_id;
        Check<ClaimRewardResponse>((e, s) => Api.ClaimDailyReward(today, e, s),
            "dailyReward.claim", $"{Auth} user_daily_reward_id={today}");
        Check<GlobalLeaderBoard>((e, s) => Api.GetGlobalLeaderBoardX(9, e, s), "leaderboard.global", $"{Auth} limit=9");
        Check<LeaderBoardResponse>((e, s) => Api.GetGlobalLeaderboard(9, e, s),
            "leaderboard.global", $"{Auth} limit=9");
        Check<FriendsLeaderBoard>((e, s) => Api.GetFacebookLeaderboardUX(9, "5,6", e, s),
            "leaderboard.friends", $"{Auth} fb_friends_id=5,6 limit=9");
        Check<FacebookleaderboardResponse>((e, s) => Api.GetFacebookLeaderboard(9, "5,6", e, s),
            "leaderboard.friends", $"{Auth} fb_friends_id=5,6 limit=9");
        Check<LocalLeaderBoard>((e, s) => Api.GetLocallLeaderBoardX(9, e, s), "leaderboard.local", $"{Auth} limit=9");
        Check<MostVotesTotalLeaderBoard>(Api.GetMostVotesTotalLeaderBoardX, "character.leaderboard", Auth);
        Check<NextHighScoreResponse>((e, s) => Api.GetNextHighScore(9, 70, "5", e, s),
            "friends.nextScore", $"{Auth} user_current_score=70 fb_friends_id=5 limit=9");
        Check<string>((e, s) => Api.AddResource("50", e, s), "debug.addResource", $"{Auth} debug_coins=50");
    }

    [Fact]
    public void Each_counter_of_the_profile_arrives_in_its_own_place()
    {
        Launch("Ann");

        // A different number for each counter makes a mix-up visible: 11 are votes, 22 coins, 33
        // the score, and 55 the session's votes for character 4.
        UserDetail.GetInstance.StoreGameDetails(
            11, 22, 33, characterId: 4, votesPersession: 55, isGameSessionData: true);

        var copy = Game.Settle().OnServer();
        Assert.Equal((11, 22, 33), (copy.votes, copy.coins, copy.score));
        Assert.Equal(55, copy.session_data!.playerSessionData[4].voteCount);
    }

    [Fact]
    public void Each_kind_of_bad_answer_has_its_code()
    {
        Launch("Ann");
        (string Body, HttpStatusCode Status, int Code)[] cases =
        [
            ("""{"responseCode":1,"responseMsg":{}}""", HttpStatusCode.InternalServerError, 12),
            ("""{"responseCode":207,"responseMsg":{}}""", HttpStatusCode.OK, 207),
            ("""{"responseCode":"207","responseMsg":""}""", HttpStatusCode.OK, 12),
            ("""{"responseCode":1,"responseMsg":{"status":"perhaps"}}""", HttpStatusCode.OK, -1),
            ("""{"responseCode":1}""", HttpStatusCode.OK, -1),
            ("""{"responseCode":204}""", HttpStatusCode.OK, 12),
            ("[]", HttpStatusCode.OK, -1),
            ("", HttpStatusCode.OK, -1),
        ];

        // A plain numeric code such as 207 is handed on, but 204, a quoted "207" and a server
        // error all become 12, the last even with a successful body. Text that does not fit the
        // expected shape gives -1.
        foreach (var (body, status, code) in cases)
        {
            var codes = new List<int>();
            Wire.Answer("status.check", body, status);
            // A success would record 1 or 0, which no case expects, so it cannot pass for a
            // failure. Comparing the whole list also rules out a second callback.
            Api.GetUserStatus(failure => codes.Add((int)failure), answer => codes.Add(answer.status ? 1 : 0));
            Game.Step(3);
            Assert.Equal([code], codes);
        }
    }

    [Fact]
    public void The_two_profile_records_read_one_answer_each_by_its_own_types_and_leave_absent_lists_absent()
    {
        Launch("Ann");
        (string FacebookId, string Live, string Older)[] cases =
        [
            ("12", "12 True", "12 True"),
            ("\"12\"", "12 True", "12 True"),
            ("\"5.token\"", "Unreadable", "5.token True"),
        ];

        foreach (var (facebookId, live, older) in cases)
        {
            // Cleared in every round, so that a callback that does not come cannot pass with the
            // previous answer.
            var (liveRead, olderRead) = ("", "");
            // With three dollar signs only triple braces insert a value, so of the five closing
            // braces three end the insertion and two belong to the JSON. The quoted "12" is read
            // as a number by the live record, while "5.token" is readable only to the older one,
            // which keeps text.
            Wire.Answer("user.getDetail", $$$"""{"responseCode":1,"responseMsg":{"facebook_id":{{{facebookId}}}}}""");
            Api.GetUserDetailsUX(
                code => liveRead = $"{code}",
                answer => liveRead = $"{answer.facebook_id} {answer.user_character_detail is null}");
            Api.GetUserDetails(
                code => olderRead = $"{code}",
                answer => olderRead = $"{answer.facebook_id} {answer.user_mission_list is null}");
            Game.Step(3);
            Assert.Equal((live, older), (liveRead, olderRead));
        }
    }

    [Fact]
    public void An_upload_too_large_for_the_backend_fails_at_once_instead_of_waiting_for_an_answer()
    {
        Launch("Ann");
        var zero = TestEncrpt.instance.Encpt("0");
        var codes = new List<BadRequestType>();

        // 3 << 20 is 3,145,728 characters in the country code alone. The failure must come within
        // two steps, far sooner than the twelve-second limit on a silent server.
        Api.UpdateUserDetailUX(zero, zero, zero, new string('N', 3 << 20), 1, "", "", 0, zero, "", codes.Add, _ => { });
        Game.Step(2);

        Assert.Equal([BadRequestType.SomethingWentWrong], codes);
    }

    [Fact]
    public void A_silent_server_fails_after_twelve_seconds_and_no_connection_at_once()
    {
        Launch("Ann");
        var codes = new List<BadRequestType>();
        Wire.Silence("status.check");

        Api.GetUserStatus(codes.Add, _ => { });
        Game.Play(11.9f);
        Assert.Empty(codes);
        // 11.9 + 0.2 = 12.1 seconds, just past the limit. The second request is made offline and
        // gets no time at all, so its failure must arrive within the call.
        Game.Play(0.2f).IsConnected = false;
        Api.GetUserStatus(codes.Add, _ => { });

        Assert.Equal([BadRequestType.SomethingWentWrong, BadRequestType.NoInternet], codes);
    }

    [Fact]
    public void A_refused_raw_operation_is_handed_on_unacknowledged_and_repeats_a_missed_update_check()
    {
        // The launch misses its update check because of this cut. Mend follows at once, so the
        // check can succeed when something triggers it again.
        Wire.Cut("config.get");
        Launch("Ann");
        Wire.Mend();
        Wire.Answer("user.outfitPurchase", """{"responseCode":208}""");

        UserLogin.instance.UploadOutFitDetail();
        Game.Settle();
        // The refused outfit stays marked as not uploaded, so it can be sent again, and the 1
        // shows that the missed check has been made meanwhile.
        Assert.Equal((false, 1), (Profile.outfitDetail[0].isUploaded, Preferences.GetInt("IsForceUpdateChecked")));

        // Mend also removes the staged 208, so the same upload now reaches the backend and is
        // acknowledged.
        Wire.Mend();
        UserLogin.instance.UploadOutFitDetail();
        Game.Settle();
        Assert.True(Profile.outfitDetail[0].isUploaded);
    }

    /// <summary>A field named without "=" may have any value.</summary>
    private T Check<T>(Action<Action<BadRequestType>, Action<T>> operation, string name, string fields) where T : class
    {
        var answer = Game.Ask(operation);
        var sent = Wire.Last(name);
        // The application key comes first and the method name last. An operation without fields
        // leaves two spaces in a row, which are merged so that Split yields no empty entry.
        var expected = $"applicationKey=48213 {fields} methodName={name}".Replace("  ", " ").Split(' ');
        // A field whose bare name is expected is reduced to that name, and the rest keep their
        // value: user_id=5 becomes user_id, but limit=9 stays. Comparing the sequences then checks
        // order and completeness as well.
        var actual = sent.Fields.Select(it => expected.Contains(it.Name) ? it.Name : $"{it.Name}={it.Value}");

        Assert.Equal(expected, actual);
        Assert.Equal(name == "user.update" ? HttpMethod.Post : HttpMethod.Get, sent.Method);
        // Operations that return the raw body do not judge it themselves, so a refusal would
        // arrive here as a success. The typed ones need no such check.
        Assert.True(answer is not string body || RESTApiService.IsAcknowledged(body), name);
        return answer;
    }
}
