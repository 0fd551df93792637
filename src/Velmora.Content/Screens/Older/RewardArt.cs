using static Velmora.PowerupsController;

namespace Velmora.Content;

/// <summary>How rewards look wherever they are claimed.</summary>
internal static class RewardArt
{
    private const int FlyingIcons = 7;

    public static Sprite HeadStart { get; } = new(PickupIcons.Powerup(PowerupType.Headstart));

    /// <summary>Icons that fly between two points, both measured from the middle of the parent.</summary>
    public static RewardFlight AddRewardFlight(
        this Component parent, string name, Sprite icon, Vector2 from, Vector2 to)
    {
        var group = parent.AddGroup(name, 0f, 0f).Hidden();
        return group.Owner.Add(new RewardFlight
        {
            icons = [.. Enumerable.Range(0, FlyingIcons).Select(_ => group.AddIcon("Icon", icon, 110f).Hidden().Owner)],
            from = from,
            to = to,
        });
    }
}
