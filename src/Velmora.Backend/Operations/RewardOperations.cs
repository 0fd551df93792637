namespace Velmora.Backend;

/// <summary>The daily reward. The backend decides that a day pays, and once; the game then pays it.</summary>
internal static class RewardOperations
{
    public static object Week(SignedCall call) =>
        new { daily_reward_list = call.Progress.Rewards.WeekOf(call.Today).Select(day => Row(call, day)) };

    public static object Claim(SignedCall call)
    {
        const string Field = "user_daily_reward_id";
        var calendar = call.Progress.Rewards;
        var day = call.Fields.Number(Field);

        // A day of an earlier week still counts: the week may turn while the claim button is on screen.
        if (!calendar.Items.ContainsKey(day) && !calendar.WeekOf(call.Today).Contains(day))
            throw Refusal.BadNumber(Field);
        if (!calendar.CanClaim(day))
            throw new Refusal(ResponseCode.InsufficientResource, "That day lacks items, or has been claimed");

        calendar.Claimed.Add(day);
        return Row(call, day);
    }

    private static object Row(SignedCall call, int day)
    {
        var calendar = call.Progress.Rewards;
        var place = calendar.PlaceInWeek(day);
        var reward = Reward.Week[place];
        return new
        {
            user_daily_reward_id = day,
            reward_day_count = place + 1,
            master_daily_reward_id = place + 1,
            daily_item_collected_count = calendar.ItemsOn(day),
            is_claimed = calendar.Claimed.Contains(day),
            can_claim = calendar.CanClaim(day),
            today = day == call.Today,
            reward_type = reward.Type,
            reward_type_detail = $"{reward.Type}",
            reward_count = reward.Count,
            day_value = place,
        };
    }
}
