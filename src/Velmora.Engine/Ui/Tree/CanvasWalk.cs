namespace Velmora.Engine;

/// <summary>Hears of the interface objects in the order in which they are drawn.</summary>
internal interface ICanvasVisitor
{
    /// <summary>Returns false to pass over the object's children.</summary>
    bool Visit(SceneObject node, in Placement placement);
}

/// <summary>
/// The one walk that drawing and hit testing share, so that what is seen on top is what a click reaches.
/// </summary>
internal static class CanvasWalk
{
    public static void Run<T>(ref T visitor) where T : ICanvasVisitor
    {
        foreach (var canvas in Canvas.InDrawOrder())
            Walk(canvas.Owner, Placement.WholeScreen, ref visitor);
    }

    private static void Walk<T>(SceneObject node, in Placement outer, ref T visitor) where T : ICanvasVisitor
    {
        var placement = outer.Enter(node);
        if (!visitor.Visit(node, placement))
            return;

        var cells = node.Get<Layout>()?.Arrange(placement.Area);
        for (var i = 0; i < node.Children.Count; i++)
        {
            var child = node.Children[i];
            if (child.IsLive && child.Get<Canvas>() is null)
                Walk(child, cells is null ? placement : placement with { Area = cells[i] }, ref visitor);
        }
    }
}
