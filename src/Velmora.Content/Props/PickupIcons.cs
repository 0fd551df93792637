using static Velmora.PowerupsController;

namespace Velmora.Content;

/// <summary>Pictures of the pickups for the screens, taken from their own models.</summary>
public static class PickupIcons
{
    private static readonly Dictionary<PowerupType, Texture> Powerups = Enum.GetValues<PowerupType>().ToDictionary(
        type => type, type => MeshPortrait.Of($"{type} icon", () => PowerupModels.Of(type).Mesh, yaw: 18f, pitch: 10f));

    private static readonly Texture[] Items =
    [
        .. DailyItemModels.All.Select(
            (model, day) => MeshPortrait.Of($"item {day} icon", () => model.Mesh, size: 256, yaw: 20f, pitch: 14f)),
    ];

    public static Texture Powerup(PowerupType type) => Powerups[type];

    public static Texture ItemOfDay(int index) => Items[(uint)index % Items.Length];
}
