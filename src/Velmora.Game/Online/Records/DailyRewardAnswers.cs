/*
 * Carries the backend's answers about daily rewards: the whole cycle as a list of days, and the
 * result of claiming one. The field names are the JSON keys, so renaming one breaks its link to
 * the answer.
 */
namespace com.Velmora.RESTApi;

/// <summary>The days of the reward cycle.</summary>
public sealed class DailyRewardResponse : ResponseMessage
{
    /// <summary>
    /// Null when the answer leaves it out, so check before looping.
    /// </summary>
    public List<DailyRewardList>? daily_reward_list;
}

/// <summary>One day of the reward cycle.</summary>
public sealed class DailyRewardList
{
    public int user_daily_reward_id;
    public int reward_day_count;
    public int master_daily_reward_id;
    public int daily_item_collected_count;
    public bool is_claimed;
    public bool can_claim;
    public bool today;
    public int reward_type;
    public string reward_type_detail = "";
    public int reward_count;
    public int day_value;
}

/// <summary>The reward that a claim paid.</summary>
public sealed class ClaimRewardResponse : ResponseMessage
{
    /// <summary>
    /// Repeats a day's fields flat instead of nesting a DailyRewardList.
    /// </summary>
    public int master_daily_reward_id;
    public int user_daily_reward_id;
    public int daily_item_collected_count;
    public int reward_type;
    public string reward_type_detail = "";
    public int reward_count;
    public bool is_claimed;
    public bool can_claim;
}
