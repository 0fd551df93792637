namespace Velmora;

// Starting the profile, or a part of it, afresh.
public sealed partial class UserDetail
{
    private const int OutfitCount = 3;

    public void InitialiseUserDetail()
    {
        InitialisePowerUpDetail();
        InitializeUserDetail();
    }

    /// <summary>Clears the balances and records. Ids, names and tokens are for whoever signs out to clear.</summary>
    public void InitializeUserDetail()
    {
        userData.loginType = 0;
        userData.coinCount = 0;
        userData.currencyCount = 0;
        userData.headStartCount = 0;
        userData.highScore = 0;
        userData.highestDistanceTravelled = 0;
        userData.reviveCount = 0;
        userData.outfitDetail = StartingOutfits();
        userData.scoremutliplier = 1;
        userData.nycMapState = 0;
        userData.highScoreCharecterID = 0;
        userData.highestVoteInGamesession = 0;
        InitialiseGameplaySessionData();
    }

    public void InitialiseGameplaySessionData() => userData.gameSessionData = Session_data.ForAllCharacters();

    /// <summary>Takes back every character and outfit that was unlocked.</summary>
    public void InitialiseOutfitDetail()
    {
        CharecterSelectionHandler.instance?.Reset();
        Preferences.Delete(PlayerController.OutfitKey);
        userData.characterList = [];
        userData.outfitDetail = StartingOutfits();
    }

    private static List<UserOutfitDetail> StartingOutfits() =>
        [.. Enumerable.Range(1, OutfitCount).Select(id => new UserOutfitDetail { outfit_id = id, isBaught = id == 1 })];
}
