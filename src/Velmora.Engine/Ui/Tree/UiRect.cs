namespace Velmora.Engine;

/// <summary>
/// The rectangle of an interface object. Its pivot lies at the object's local position, counted from its anchors in
/// the parent's rectangle, and the object scales and turns about the pivot. So whatever moves objects moves the
/// interface too. An object without a rectangle fills its parent.
/// </summary>
public sealed class UiRect : Component
{
    public UiRect() { }

    public UiRect(float width, float height) => Size = new Vector2(width, height);

    /// <summary>A rectangle that hangs by one of its points from the same point of its parent.</summary>
    public UiRect(float width, float height, Vector2 anchor) : this(width, height) =>
        AnchorMin = AnchorMax = Pivot = anchor;

    public Vector2 AnchorMin { get; set; } = Anchor.Center;

    public Vector2 AnchorMax { get; set; } = Anchor.Center;

    public Vector2 Pivot { get; set; } = Anchor.Center;

    /// <summary>The size, on top of whatever lies between the anchors.</summary>
    public Vector2 Size { get; set; }

    /// <summary>Kept free at the sides of the parent; the anchors refer to what is left.</summary>
    public Edges Margins { get; set; }

    /// <summary>The object's local x and y.</summary>
    public Vector2 AnchoredPosition
    {
        get => Owner.LocalPosition.AsVector2();
        set => Owner.LocalPosition = new Vector3(value, Owner.LocalPosition.Z);
    }

    /// <summary>The size as laid out, before any scaling.</summary>
    public Vector2 ActualSize => Placement.Of(Owner).Area.Size;

    /// <summary>The smallest upright rectangle of the screen that holds this one.</summary>
    public Rect ScreenRect => Placement.Of(Owner).ScreenRect;

    /// <summary>Where the pivot is on the screen.</summary>
    public Vector2 ScreenPosition => Placement.Of(Owner).ToScreen.Translation;

    /// <summary>A rectangle that fills its parent but for the margins.</summary>
    public static UiRect Stretch(Edges margins = default) =>
        new() { AnchorMin = Vector2.Zero, AnchorMax = Vector2.One, Margins = margins };

    /// <summary>A strip as wide as its parent, at its bottom (0), middle (0.5) or top (1).</summary>
    public static UiRect Strip(float height, float anchorY = 0.5f, Edges margins = default) => new(0f, height)
    {
        AnchorMin = new Vector2(0f, anchorY),
        AnchorMax = new Vector2(1f, anchorY),
        Pivot = new Vector2(0.5f, anchorY),
        Margins = margins,
    };

    /// <summary>Where the pivot rests in the parent's rectangle, and the rectangle around the pivot.</summary>
    internal (Vector2 Origin, Rect Area) PlaceIn(Rect parent)
    {
        var room = Margins.Inset(parent);
        var span = room.Size * (AnchorMax - AnchorMin);
        var size = Vector2.Max(Vector2.Zero, span + Size);
        return (room.Min + room.Size * AnchorMin + span * Pivot, Rect.Between(-size * Pivot, size - size * Pivot));
    }
}
