namespace com.Velmora.RESTApi;

/// <summary>The global board as the older screens read it.</summary>
public sealed class LeaderBoardResponse : ResponseMessage
{
    public List<Leaderboard>? global_leaderboard;
}

/// <summary>The friends' board as the older screens read it.</summary>
public sealed class FacebookleaderboardResponse : ResponseMessage
{
    public List<Leaderboard>? facebook_leaderboard;
}

/// <summary>A row of either older board.</summary>
public sealed class Leaderboard
{
    public int user_id;
    public int normal_rank;
    public int smart_rank;
    public int highest_score;
    public string user_name = "";
    public int high_score;
    public string name = "";
    public bool self;
}

/// <summary>The friends whose scores are the next to beat.</summary>
public sealed class NextHighScoreResponse : ResponseMessage
{
    public List<FriendsNextScoreList>? friends_next_score_list;
}

/// <summary>A friend and the score to beat.</summary>
public sealed class FriendsNextScoreList
{
    public int user_id;
    public int highest_score;
    public string user_name = "";
    public string facebook_id = "";
}
