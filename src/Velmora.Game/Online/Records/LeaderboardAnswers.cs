namespace com.Velmora.RESTApi;

/// <summary>A row of any of the three boards that rank players by votes.</summary>
public abstract class RankedPlayer
{
    public int normal_rank;
    public int votes;
    public int user_id;
    public int character_id;
    public string character_name = "";
    public string user_name = "";
}

/// <summary>The best of all players.</summary>
public sealed class GlobalLeaderBoard : ResponseMessage
{
    public List<Global_leaderboardItem>? global_leaderboard;
}

/// <summary>A row of the global board.</summary>
public sealed class Global_leaderboardItem : RankedPlayer;

/// <summary>The best of the player's friends.</summary>
public sealed class FriendsLeaderBoard : ResponseMessage
{
    public List<Friends_leaderboard>? friends_leaderboard;
}

/// <summary>A row of the friends' board.</summary>
public sealed class Friends_leaderboard : RankedPlayer;

/// <summary>The best players of the player's region.</summary>
public sealed class LocalLeaderBoard : ResponseMessage
{
    public List<Local_leaderboard>? local_leaderboard;
}

/// <summary>A row of the local board.</summary>
public sealed class Local_leaderboard : RankedPlayer;

/// <summary>The characters, ranked by the votes that all players won with them.</summary>
public sealed class MostVotesTotalLeaderBoard : ResponseMessage
{
    public List<MostVotes_leaderboardItem>? character_leaderboard;
}

/// <summary>A row of the characters' board.</summary>
public sealed class MostVotes_leaderboardItem
{
    public int normal_rank;
    public int total_votes;
    public int character_id;
    public string character_name = "";
}
