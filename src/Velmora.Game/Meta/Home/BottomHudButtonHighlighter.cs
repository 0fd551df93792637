using static Velmora.UI.HomeScreen;

namespace Velmora;

/// <summary>Slides under the bar's button for the page that is open, and dims the street behind that page.</summary>
public sealed class BottomHudButtonHighlighter : Component
{
    // The four buttons' places, which share this object's parent.
    public required SceneObject HomeScreePh;
    public required SceneObject ShopScreePh;
    public required SceneObject MapScreePh;
    public required SceneObject SettingScreePh;

    /// <summary>The shape for the bar's middle.</summary>
    public required SceneObject BoxImage;

    /// <summary>The shape for its left end, mirrored for its right.</summary>
    public required SceneObject RoundImage;

    public required SceneObject blackTint;
    public float Speed = 10f;

    private SceneObject? _target;

    public void SetTargetHomeScreenType(HomeScreenType type)
    {
        if (type is < HomeScreenType.home or > HomeScreenType.setting)
            return;

        _target = new[] { HomeScreePh, ShopScreePh, MapScreePh, SettingScreePh }[(int)type];
        RoundImage.Active = type is HomeScreenType.home or HomeScreenType.setting;
        BoxImage.Active = !RoundImage.Active;
        RoundImage.LocalScale = Vector3.One with { X = type == HomeScreenType.setting ? -1f : 1f };
        blackTint.Active = type != HomeScreenType.home;
    }

    protected override void OnUpdate()
    {
        var goal = (_target ?? HomeScreePh).LocalPosition.X;
        var place = Owner.LocalPosition;
        Owner.LocalPosition = place with { X = Maths.Lerp(place.X, goal, Clock.DeltaTime * Speed) };
    }
}
