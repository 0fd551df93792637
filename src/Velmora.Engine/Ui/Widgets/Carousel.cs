namespace Velmora.Engine;

/// <summary>One card of a <see cref="Carousel"/>.</summary>
public sealed class CarouselItem : Component
{
    /// <summary>
    /// Raised for every card when the carousel begins, then as this becomes or stops being the centre.
    /// </summary>
    public event Action<bool>? CenterChanged;

    internal void Tell(bool isCenter) => CenterChanged?.Invoke(isCenter);
}

/// <summary>A row of cards that always comes to rest with one of them in the centre, larger than the others.</summary>
public sealed class Carousel : Widget
{
    /// <summary>The share of the remaining way that the row settles by in a frame.</summary>
    private const float Pull = 0.2f;

    /// <summary>A flung row comes to rest where its speed would take it in this many frames.</summary>
    private const float FlingFrames = 6f;

    private float _position;
    private float _goal;

    /// <summary>The cards from left to right: siblings somewhere below the carousel, anchored at the centre.</summary>
    public List<CarouselItem> Items { get; } = [];

    /// <summary>The card that <see cref="Begin"/> puts in the centre.</summary>
    public int StartIndex { get; set; }

    /// <summary>The distance from one card's middle to the next one's.</summary>
    public float Spacing { get; init; } = 360f;

    /// <summary>The scale of the cards beside the centre.</summary>
    public float SideScale { get; init; } = 0.75f;

    /// <summary>The card in the centre; -1 before the carousel has begun.</summary>
    public int CenterIndex { get; private set; } = -1;

    /// <summary>Lays the cards out and tells each whether it is the centre, the centre last.</summary>
    public void Begin()
    {
        CenterIndex = Items.Count == 0 ? -1 : (int)Clamp(StartIndex);
        _position = _goal = CenterIndex;
        for (var i = 0; i < Items.Count; i++)
        {
            if (i != CenterIndex)
                Items[i].Tell(isCenter: false);
        }

        Arrange();
        if (CenterIndex >= 0)
            Crown(Items[CenterIndex]);
    }

    /// <summary>Glides some cards on, or back if negative.</summary>
    public void MoveBy(int cards) => Aim(_goal + cards);

    protected internal override bool TakesDrag(Vector2 travel) => MathF.Abs(travel.X) >= MathF.Abs(travel.Y);

    protected internal override void OnDrag(Vector2 point, Vector2 movement)
    {
        var step = -movement.X / Spacing;
        _position = Clamp(_position + step);
        Aim(_position + Math.Clamp(step * FlingFrames, -1f, 1f));
    }

    protected internal override void OnClick(Vector2 point) =>
        Aim(_position + (point.X - Placement.Of(Owner).ScreenRect.Center.X) / Spacing);

    protected internal override bool OnWheel(float notches)
    {
        Aim(_goal - MathF.Sign(notches));
        return true;
    }

    protected override void OnLateUpdate()
    {
        if (CenterIndex < 0 || CenterIndex >= Items.Count)
            return;

        if (!IsHeld)
            _position = Maths.Lerp(_position, _goal, Pull);
        Arrange();

        var nearest = (int)Clamp(MathF.Round(_position));
        if (nearest == CenterIndex)
            return;

        var former = Items[CenterIndex];
        CenterIndex = nearest;
        former.Tell(isCenter: false);
        Crown(Items[nearest]);
    }

    private static void Crown(CarouselItem item)
    {
        // The last child is drawn on top.
        if (item.Owner.Parent is { } parent)
            item.Owner.SetParent(parent);
        item.Tell(isCenter: true);
    }

    private float Clamp(float position) => Math.Clamp(position, 0f, Math.Max(0, Items.Count - 1));

    private void Aim(float position) => _goal = Clamp(MathF.Round(position));

    private void Arrange()
    {
        for (var i = 0; i < Items.Count; i++)
        {
            var card = Items[i].Owner;
            card.LocalPosition = card.LocalPosition with { X = (i - _position) * Spacing };
            card.LocalScale = new Vector3(Maths.Lerp(1f, SideScale, MathF.Abs(i - _position)));
        }
    }
}
