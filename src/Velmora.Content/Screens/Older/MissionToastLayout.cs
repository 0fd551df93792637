namespace Velmora.Content;

/// <summary>
/// The message that drops in during a run. It stays in the sky under the counters, and nothing in it takes the pointer.
/// </summary>
internal static class MissionToastLayout
{
    private const float Height = 156f;

    /// <summary>
    /// It rises into place rather than slide in from the side, so that it is never cut by the edge of the screen nor
    /// swings over the counters.
    /// </summary>
    private const float Rise = 90f;

    public static SceneObject Build()
    {
        var root = Kit.Root(nameof(MissionCompleteScreen)).Hidden();
        var mission = AddToast(root, "missionCompletePanel", 760f);
        mission.AddIcon("Icon", Icons.Done, 104f).At(Anchor.Left, 76f, 2f);
        var item = AddToast(root, "dailyRewardCompletePanel", 480f);
        item.AddLabel("Caption", "ITEM OF THE DAY", Lettering.Heading.Sized(32f).Colored(Palette.Red), 310f)
            .At(62f, 32f);

        var screen = new MissionCompleteScreen
        {
            missionCompletePanel = mission.Owner,
            missiontext = mission.AddLabel("missiontext", "", Lettering.Heading.Sized(40f), 584f, Height - 30f)
                .Aligned(Anchor.Left).At(Anchor.Left, 142f, 3f),
            dailyRewardCompletePanel = item.Owner,
            dailyRewardText = item.AddLabel("dailyRewardText", "", Lettering.Heading.Sized(60f), 310f).At(62f, -18f),
            itemOfThedayIcon = item.AddIcon("itemOfThedayIcon", null, 124f).At(Anchor.Left, 82f, 2f),
            itemOftheDay = [.. DailyItemModels.All.Select((_, day) => new Sprite(PickupIcons.ItemOfDay(day)))],
        };
        screen.missiontext.Wraps = true;
        return root.Owner.With(new UiGroup { BlocksPointer = false }, screen);
    }

    private static Image AddToast(UiRect root, string name, float width) => root
        .AddPlate(name, width, Height, Palette.Cream).At(Anchor.TopRight, -32f - width / 2f, -256f)
        .With(Entrance.Slide(0f, -Rise)).Hidden();
}
