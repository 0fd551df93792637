namespace Velmora.Engine;

/// <summary>Where and how an interface object appears, given everything above it.</summary>
/// <param name="Area">Its rectangle in its own space, whose origin is the pivot.</param>
/// <param name="Clip">The part of the screen that the masks leave to it.</param>
internal readonly record struct Placement(Rect Area, Matrix3x2 ToScreen, Rect Clip, float Opacity)
{
    public static Placement WholeScreen
    {
        get
        {
            var screen = new Rect(0f, 0f, Screen.Width, Screen.Height);
            return new Placement(screen, Matrix3x2.Identity, screen, 1f);
        }
    }

    public Rect ScreenRect
    {
        get
        {
            var center = Vector2.Transform(Area.Center, ToScreen);
            var reach = (Vector2.Abs(ToScreen.X) * Area.Width + Vector2.Abs(ToScreen.Y) * Area.Height) * 0.5f;
            return Rect.Between(center - reach, center + reach);
        }
    }

    public static Placement Of(SceneObject node)
    {
        if (node.Parent is not { } parent || node.Get<Canvas>() is not null)
            return WholeScreen.Enter(node);

        var outer = Of(parent);
        if (parent.Get<Layout>() is { } layout)
            outer = outer with { Area = layout.Arrange(outer.Area)[node.SiblingIndex] };
        return outer.Enter(node);
    }

    /// <summary>The placement of an object that lies in this one.</summary>
    public Placement Enter(SceneObject node)
    {
        var (origin, area) = node.Get<UiRect>()?.PlaceIn(Area)
            ?? (Area.Center, Rect.Between(Area.Size * -0.5f, Area.Size * 0.5f));

        // Depth is dropped, so that half a turn about y mirrors.
        var local = new Matrix3x2
        {
            X = Vector2.Transform(Vector2.UnitX, node.LocalRotation) * node.LocalScale.X,
            Y = Vector2.Transform(Vector2.UnitY, node.LocalRotation) * node.LocalScale.Y,
            Translation = origin + node.LocalPosition.AsVector2(),
        };
        var opacity = node.Get<UiGroup>() is { Enabled: true } group ? Opacity * group.Opacity : Opacity;
        var inner = new Placement(area, local * ToScreen, Clip, opacity);
        return node.Get<IMask>() is { Enabled: true }
            ? inner with { Clip = Clip.Intersection(inner.ScreenRect) }
            : inner;
    }

    /// <summary>A point of the screen in the object's own space; not a number when it is scaled to nothing.</summary>
    public Vector2 ToLocal(Vector2 point)
    {
        Matrix3x2.Invert(ToScreen, out var inverse);
        return Vector2.Transform(point, inverse);
    }

    /// <summary>A point of the screen as fractions of the object's rectangle.</summary>
    public Vector2 ToFraction(Vector2 point) => (ToLocal(point) - Area.Min) / Area.Size;

    public bool Contains(Vector2 point) => Clip.Contains(point) && Area.Contains(ToLocal(point));
}
