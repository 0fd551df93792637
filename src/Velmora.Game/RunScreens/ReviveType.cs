namespace Velmora;

/// <summary>How a revive, or a reward in its place, was earned.</summary>
public enum ReviveType
{
    Ads,
    Coins,
    DoubleCoin,
    Tutorial,
}
