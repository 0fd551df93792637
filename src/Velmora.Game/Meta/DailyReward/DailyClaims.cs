namespace Velmora;

/// <summary>
/// Makes a day pay exactly once. A claim is noted on disk before it is sent, and the note is struck off in the same
/// save that pays it. So a claim whose answer never came is paid when the week shows that the backend granted it.
/// </summary>
internal static class DailyClaims
{
    private const int VotesType = 1;

    /// <summary>A day's reward has been added to the profile.</summary>
    public static event Action? Paid;

    public static bool PaysVotes(int rewardType) => rewardType == VotesType;

    /// <summary>Claims a day, and tells whether it was paid.</summary>
    public static void Claim(int id, Action<bool> done)
    {
        // The items that unlock the day may not have been reported yet.
        if (Day(id) is { can_claim: true })
            Send(id, done);
        else
            DailyRewardTimer.Instance.GetdailyReward(_ => Send(id, done));
    }

    public static void PayUnanswered(List<DailyRewardList> week)
    {
        foreach (var day in week.Where(day => day.is_claimed))
            Pay(NoteOf(day.user_daily_reward_id), day);
    }

    private static DailyRewardList? Day(int id) =>
        DailyRewardTimer.Week?.daily_reward_list?.Find(day => day.user_daily_reward_id == id);

    private static string NoteOf(int id) => $"dailyClaim.{GameVariables.UserId}.{id}";

    private static void Send(int id, Action<bool> done)
    {
        if (Day(id) is not { can_claim: true } day)
        {
            done(false);
            return;
        }

        var note = NoteOf(id);
        var isRepeat = Preferences.Has(note);
        Preferences.SetInt(note, 1);
        UserDetail.GetInstance.SaveData();
        RestApiMethods.getInstance.ClaimDailyReward(id, Failed, _ => Granted());

        void Granted()
        {
            // If the account has changed meanwhile, the note waits for its owner.
            if (note == NoteOf(id))
                Pay(note, Day(id) ?? day);
            done(!Preferences.Has(note));
        }

        void Failed(BadRequestType failure)
        {
            // The day had its items, so a refusal means that it is claimed: by our earlier try, or on another device.
            var isTaken = failure == BadRequestType.InsufficientResouce;
            if (isTaken && isRepeat)
            {
                Granted();
                return;
            }

            if (isTaken)
            {
                Preferences.Delete(note);
                UserDetail.GetInstance.SaveData();
            }

            DailyRewardTimer.Instance.MarkOutOfDate();
            done(false);
        }
    }

    private static void Pay(string note, DailyRewardList day)
    {
        if (!Preferences.Has(note))
            return;

        Preferences.Delete(note);
        (day.is_claimed, day.can_claim) = (true, false);
        DailyRewardTimer.isClaimPending &= !day.today;
        VoteBalance.AddReward(PaysVotes(day.reward_type), day.reward_count);
        UserDetail.GetInstance.SaveData();
        VoteBalance.Upload();
        UserDetail.GetInstance.StoreGameDetails();
        Paid?.Invoke();
    }
}
