namespace Velmora.Engine;

/// <summary>What the pointer can reach.</summary>
public static class HitTest
{
    /// <summary>The topmost object that stops the pointer at a point of the screen.</summary>
    public static SceneObject? ObjectAt(Vector2 point)
    {
        var search = new Search(point);
        CanvasWalk.Run(ref search);
        return search.Found;
    }

    /// <summary>The widget that a click at this point would go to.</summary>
    public static Widget? WidgetAt(Vector2 point) => WidgetOf(ObjectAt(point));

    /// <summary>
    /// A point at which a click would reach the widget; none when it is covered, hidden or out of use.
    /// </summary>
    public static Vector2? PointOn(Widget widget)
    {
        if (!widget.Answers)
            return null;

        var placement = Placement.Of(widget.Owner);
        var visible = placement.ScreenRect.Intersection(placement.Clip);
        ReadOnlySpan<float> fractions = [0.5f, 0.1f, 0.9f];
        foreach (var y in fractions)
        {
            foreach (var x in fractions)
            {
                var point = visible.Min + visible.Size * new Vector2(x, y);
                if (WidgetAt(point) == widget)
                    return point;
            }
        }

        return null;
    }

    /// <summary>The buttons that a player could press right now, and where. Not for use in every frame.</summary>
    public static List<(Button Button, Vector2 Point)> PressableButtons() =>
    [
        .. from button in Scenes.FindAll<Button>()
           let point = PointOn(button)
           where point is not null
           select (button, point.Value),
    ];

    /// <summary>The nearest widget on or above an object, provided that it answers.</summary>
    internal static Widget? WidgetOf(SceneObject? node)
    {
        for (; node is not null; node = node.Parent)
        {
            if (node.Get<Widget>() is { } widget && TakesPointer(widget))
                return widget.Interactable ? widget : null;
        }

        return null;
    }

    // A slider that only shows progress is a mere picture.
    private static bool TakesPointer(Widget widget) =>
        widget is { IsRunning: true } and not Slider { Interactable: false };

    private struct Search(Vector2 point) : ICanvasVisitor
    {
        public SceneObject? Found { get; private set; }

        public bool Visit(SceneObject node, in Placement placement)
        {
            if (!placement.Clip.Contains(point) || node.Get<UiGroup>() is { IsRunning: true, BlocksPointer: false })
                return false;

            if (Blocks(node) && placement.Contains(point))
                Found = node;
            return true;
        }

        private static bool Blocks(SceneObject node)
        {
            for (var i = 0; i < node.Components.Count; i++)
            {
                var component = node.Components[i];
                if (component is Widget widget ? TakesPointer(widget)
                    : component is Graphic { IsRunning: true, BlocksPointer: true })
                {
                    return true;
                }
            }

            return false;
        }
    }
}
