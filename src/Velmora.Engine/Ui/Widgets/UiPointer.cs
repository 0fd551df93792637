namespace Velmora.Engine;

/// <summary>Hands the pointer's presses, drags and wheel turns to the widgets.</summary>
public static class UiPointer
{
    /// <summary>How far a press may wander and still be a click.</summary>
    private const float DragThreshold = 24f;

    private static Vector2 _pressPoint;
    private static Vector2 _lastPoint;
    private static bool _isDragging;
    private static bool _hasWandered;

    /// <summary>The object of the widget that was pressed last; none after a press beside every widget.</summary>
    public static SceneObject? Selected { get; internal set; }

    /// <summary>The widget under the pointer, if it answers.</summary>
    public static Widget? Hovered { get; private set; }

    internal static Widget? Held { get; private set; }

    internal static void Step()
    {
        try
        {
            Dispatch(Input.Pointer);
        }
        catch (Exception error)
        {
            World.Report(error);
        }
    }

    private static void Dispatch(Vector2 point)
    {
        var target = HitTest.ObjectAt(point);
        Hovered = HitTest.WidgetOf(target);
        if (Held is { Answers: false })
            Held = null;

        switch (Input.Touch?.Phase)
        {
            case TouchPhase.Began: Press(Hovered ?? Above(target), point); break;
            case TouchPhase.Moved or TouchPhase.Stationary: Drag(point); break;
            case TouchPhase.Ended: Release(point); break;
        }

        if (Input.Wheel != 0f)
            TurnWheel(target);
    }

    // A button that is out of use must not stop the list in which it lies from being dragged.
    private static Widget? Above(SceneObject? target) => Nearest(target, static widget => widget is not Button);

    private static void Press(Widget? widget, Vector2 point)
    {
        (Held, Selected) = (widget, widget?.Owner);
        (_pressPoint, _lastPoint, _isDragging, _hasWandered) = (point, point, false, false);
        widget?.OnPress(point);
    }

    private static void Drag(Vector2 point)
    {
        if (Held is null)
            return;

        // A swipe that happens to begin and end on one button is a swipe all the same, not a click.
        _hasWandered |= Vector2.Distance(point, _pressPoint) > DragThreshold;
        if (!_isDragging && _hasWandered
            && Nearest(Held.Owner, static widget => widget.TakesDrag(Input.Pointer - _pressPoint)) is { } taker)
        {
            (Held, _isDragging) = (taker, true);
        }

        if (!_isDragging)
            return;

        var movement = point - _lastPoint;
        _lastPoint = point;
        Held.OnDrag(point, movement);
    }

    private static void Release(Vector2 point)
    {
        if (point != _lastPoint)
            Drag(point);

        var clicked = !_hasWandered && Held == Hovered ? Held : null;
        Held = null;
        clicked?.OnClick(point);
    }

    private static void TurnWheel(SceneObject? target) => Nearest(target, static widget => widget.OnWheel(Input.Wheel));

    private static Widget? Nearest(SceneObject? node, Func<Widget, bool> accepts)
    {
        for (; node is not null; node = node.Parent)
        {
            if (node.Get<Widget>() is { Answers: true } widget && accepts(widget))
                return widget;
        }

        return null;
    }
}
