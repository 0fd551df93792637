namespace Velmora;

// Answers of the games service that clear what the profile still had to report.
public sealed partial class UIHandler
{
    public void CoinAchievementCallback(string id, bool success)
    {
        if (success)
            UserDetail.GetInstance.userData.coinsCollectedPendingToUpdate = 0;
    }

    public void DistanceCallBack(string id, bool success)
    {
        if (success)
            UserDetail.GetInstance.userData.distanceCoveredPendingToUpdate = 0;
    }
}
