using static Velmora.PowerupsController;

namespace Velmora;

// The timetable that puts one power-up on the road in every minute.
public sealed partial class RoadController
{
    private const float PowerupWindowSeconds = 60f;
    private const int JetPackPercent = 40;

    /// <summary>What a minute without a flight lays, each as likely as the others.</summary>
    private static readonly PowerupType[] PowerupsOnFoot =
        [PowerupType.CoinMagnet, PowerupType.DoubleCoins, PowerupType.Shield];

    private Routine? _timetable;
    private Routine? _spawnTimer;
    private bool isJetPackSpawn;

    public PowerupType lastSpawnedPowerupType { get; set; }

    /// <summary>What has been placed when, in the tournament platform's terms.</summary>
    public List<RunnerPowerUpTableEntry> powerUpTableEntries { get; } = [];

    public void SetPowerUpTimings() => Restart(ref _timetable, SetPowerUpTypeBasedOnTime());

    public void SpawnPowerup()
    {
        if (lastCreatedCell is null)
            return;

        var type = isJetPackSpawn ? PowerupType.FlyingSandal : Rng.Pick(PowerupsOnFoot);
        PowerupsController.Current.AttachPowerupToCell(lastCreatedCell, type);
    }

    /// <summary>Seconds since the timetable began.</summary>
    public float GetCurrentTime(bool ignorePause) =>
        Clock.Time - GameController.Instance.startTime - (ignorePause ? 0 : UIHandler.Instance.pausedDuration);

    public void AddSpawnTimeIntoTable(PowerupType powerupType, float time) => powerUpTableEntries.Add(new()
    {
        StartTime = (int)time,
        EndTime = (int)time,
        RocketCount = powerupType == PowerupType.FlyingSandal ? 1 : 0,
        ShieldCount = powerupType == PowerupType.Shield ? 1 : 0,
        MagnetCount = powerupType == PowerupType.CoinMagnet ? 1 : 0,
        X2BoosterCount = powerupType == PowerupType.DoubleCoins ? 1 : 0,
    });

    // The timetable goes on between runs. A cell that remembered a pickup from then would, on being freed, take the
    // new run's pickup of that type off the road before the runner had reached it.
    private void ForgetPowerups() => roadCells.ForEach(cell => cell.powerupType = PowerupType.NONE);

    private IEnumerator<Wait> SetPowerUpTypeBasedOnTime()
    {
        while (true)
        {
            var jetPackTimer = Rng.Range(13, 18);
            var nonJetPackTimer = Rng.Range(23, 31);
            isJetPackSpawn = Rng.Range(0, 100) < JetPackPercent;
            if (GameController.Instance.tutorialEnabled)
                yield return Wait.Frame;
            if (UIHandler.Instance.pausedDuration > 0)
                yield return Wait.Seconds(UIHandler.Instance.pausedDuration);

            Restart(ref _spawnTimer, SpawnTimer(isJetPackSpawn ? jetPackTimer : nonJetPackTimer));
            yield return Wait.Seconds(PowerupWindowSeconds);
        }
    }

    private IEnumerator<Wait> SpawnTimer(int seconds)
    {
        yield return Wait.Seconds(seconds);
        UIHandler.Instance.powerUpSpawnTime.Text = $"{Clock.Time}...{seconds}";
        SpawnPowerup();
    }
}
