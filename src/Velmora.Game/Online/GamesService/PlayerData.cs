namespace Velmora;

/// <summary>One row of the games service's leaderboard.</summary>
public sealed record PlayerData(int rank, string name, long score, string userid);
