using static Velmora.PowerupsController;

namespace Velmora.Content;

/// <summary>What the runner collects. Each is one object with one renderer, centred on its origin.</summary>
public static class Pickups
{
    public static SceneObject Vote(bool isDouble) =>
        (isDouble ? TokenModels.GoldVote : TokenModels.Vote).Create("Vote");

    public static SceneObject Coin() => TokenModels.Coin.Create("Coin");

    public static SceneObject Powerup(PowerupType type) => PowerupModels.Of(type).Create(type.ToString());

    /// <param name="index">The day of the reward cycle.</param>
    public static SceneObject ItemOfDay(int index) => Props.Pick(DailyItemModels.All, index).Create("Item of the day");
}
