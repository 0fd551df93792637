namespace com.Velmora.RESTApi;

/// <summary>The missions with the player's progress.</summary>
public sealed class MissionListResponse : ResponseMessage
{
    public List<UserMissionList>? user_mission_list;
}

/// <summary>One row of the mission table.</summary>
public sealed class UserMissionList
{
    public int master_mission_id;
    public string mission_details = "";
    public int total_count;
    public int score_multiplier;
    public int reward_type;
    public int reward_count;
    public int progress_count;
    public bool is_claimed;
    public string reward_type_description = "";
    public int status;
    public string status_message = "";
}
