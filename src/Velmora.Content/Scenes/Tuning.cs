namespace Velmora.Content;

/// <summary>How a run feels.</summary>
public static class Tuning
{
    public static GlobalSettings Settings() => new()
    {
        // Thirteen steps of 0.56 reach the top speed after about three minutes.
        playerSpeedStart = 7f,
        playerSpeedMax = 14f,
        speedIntervals = [8f, 10f, 12f, 14f, 16f],
        playerBoostingSpeed = 17f,
        headstartBoostingSpeed = 17f,

        // Squared, so a vote is taken from a little over half a unit away: more than a frame's travel.
        coinCollectDistance = 0.3f,
        coinCollectDistanceRocketBoost = 0.4f,
        coinMagnetCollectDistance = 0.4f,

        // The magnet reaches across the whole road.
        coinMagnetAttractDistance = 16f,

        playerCameraWobbleFactor = 0.2f,
        leftXOffset = -0.7f,
        rightXOffset = 0.7f,
    };
}
