namespace Velmora;

/// <summary>The gold coin. There is one, which the road moves ahead every few cells, collected or not.</summary>
public sealed class Currency : Component
{
    private const float HeightAbovePoint = 2f;

    /// <summary>A squared distance.</summary>
    public float collectDistance = 0.1024f;

    public void ResetPosition(Vector3 position) => Owner.Position = position + Vector3.UnitY * HeightAbovePoint;

    /// <summary>Takes the coin off the road.</summary>
    public void Park() => Owner.At(0f, -100f, 0f);

    public void PlayerEvent(PlayerController.playerEventType type, PlayerController player)
    {
        foreach (var offset in CoinController.SampleOffsets)
        {
            if (Vector3.DistanceSquared(Owner.Position, player.rootTransform.Position + Vector3.UnitZ * offset)
                < collectDistance)
            {
                CollectedCoin();
            }
        }
    }

    public void CollectedCoin()
    {
        GameController.Instance.playerController.PlayCurrencyEffect();
        Park();
        ScoreManager.GetInstance().UpdateCurrency(1);
        AudioManager.Instance.PlayInGameHighPrioritySound(AudioManager.Instance.coinCollectedSound);
    }

    protected override void OnEnable() => PlayerController.playerEvent += PlayerEvent;

    protected override void OnDisable() => PlayerController.playerEvent -= PlayerEvent;
}
