namespace Velmora;

/// <summary>
/// What a run has earned. It is booked only when the player leaves game over, since a video may still add to it. Until
/// then it waits on disk, so that a game that is killed on that screen pays it at the next launch.
/// </summary>
internal sealed record FinishedRun(int Votes, int Coins, int Distance, int CharacterId)
{
    private const string Key = "unbookedRun";

    public static FinishedRun? Waiting => Json.TryRead<FinishedRun>(Preferences.GetString(Key));

    public static void Forget() => Preferences.Delete(Key);

    public void Keep()
    {
        Preferences.SetString(Key, Json.Write(this));
        UserDetail.GetInstance.SaveData();
    }

    /// <summary>Moves the run into the profile in one save, so that it is never in both places or in neither.</summary>
    /// <param name="voteFactor">Multiplies what the balance gains; the records keep the votes really collected.</param>
    public void Book(int voteFactor = 1)
    {
        Forget();
        UserDetail.GetInstance.StoreGameDetails(
            coinCount: Votes * voteFactor,
            currencyCount: Coins,
            score: Votes,
            distanceTravelled: Distance,
            characterId: CharacterId,
            votesPersession: Votes,
            isGameSessionData: true);
        UserDetail.GetInstance.SaveData();
    }
}
