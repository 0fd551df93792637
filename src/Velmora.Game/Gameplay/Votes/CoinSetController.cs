namespace Velmora;

/// <summary>
/// A row of votes, in a plain and a double variant. The row listens to the game for its votes, so that those far from
/// the runner cost nothing.
/// </summary>
public sealed class CoinSetController : Component
{
    /// <summary>Further than a row is long and the magnet reaches.</summary>
    private const float TouchingDistance = 32f;

    private const float SpinningDistance = 70f;

    public required CoinController[] coins;
    public required SceneObject oneValueCoin;
    public required SceneObject twoValueCoin;

    /// <summary>The votes in the sky, which stay at the height of a flight however high the row is laid.</summary>
    public IReadOnlyList<SceneObject> flightLines = [];

    private float DistanceToRunner =>
        MathF.Abs(Owner.Position.Z - GameController.Instance.playerController.Owner.Position.Z);

    public void init(RoadCell cell)
    {
        for (var i = 0; i < flightLines.Count; i++)
            flightLines[i].At(0f, GlobalSettings.Current.flightHeight - Owner.Position.Y);
        foreach (var vote in coins)
            vote.Init(cell);
    }

    public void Setup2xCoins() => CoinsController.Current.SetupCoinRow(this);

    protected override void OnCreate()
    {
        PlayerController.playerEvent += PlayerEvent;
        PlayerController.on2xCoinBoostStart += Setup2xCoins;
        PlayerController.on2xCoinBoostEnd += Setup2xCoins;
        CoinsController.CoinControllerEvent += PutVotesBack;
    }

    protected override void OnEnable() => Setup2xCoins();

    protected override void OnUpdate()
    {
        if (DistanceToRunner > SpinningDistance)
            return;

        foreach (var vote in coins)
            vote.Spin();
    }

    private void PlayerEvent(PlayerController.playerEventType type, PlayerController player)
    {
        if (!IsRunning || DistanceToRunner > TouchingDistance)
            return;

        foreach (var vote in coins)
            vote.PlayerEvent(type, player);
    }

    private void PutVotesBack()
    {
        if (!IsRunning)
            return;

        foreach (var vote in coins)
            vote.CoinControllerEvent();
    }
}
