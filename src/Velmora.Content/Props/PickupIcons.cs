using static Velmora.PowerupsController;

namespace Velmora.Content;

/// <summary>Pictures of the pickups for the screens, taken from their own models.</summary>
public static class PickupIcons
{
    private static readonly Dictionary<PowerupType, Texture> Powerups = Enum.GetValues<PowerupType>()
        .ToDictionary(type => type, type => Portrait($"{type} icon", PowerupModels.Of(type), size: 192));

    private static readonly Texture[] Items =
        [.. DailyItemModels.All.Select((model, day) => Portrait($"item {day} icon", model, size: 256))];

    /// <summary>Every picture here, to be painted before a run brings the first of them up.</summary>
    public static IEnumerable<Texture> All => Powerups.Values.Concat(Items);

    public static Texture Powerup(PowerupType type) => Powerups[type];

    public static Texture ItemOfDay(int index) => Items[(uint)index % Items.Length];

    private static Texture Portrait(string name, PropModel model, int size) =>
        MeshPortrait.Of(name, () => model.CloseUp, size, yaw: 16f, pitch: 12f, outline: Palette.Navy);
}
