namespace Velmora.Content;

/// <summary>Places and dresses a widget. Each step returns the widget, so they chain. y grows upwards.</summary>
public static class Placing
{
    extension(Component widget)
    {
        public UiRect Rect => widget.Owner.Get<UiRect>()!;
    }

    extension<T>(T widget) where T : Component
    {
        /// <summary>Puts the widget's middle this far from the middle of its parent.</summary>
        public T At(float x, float y)
        {
            widget.Rect.AnchoredPosition = new Vector2(x, y);
            return widget;
        }

        /// <summary>Puts the widget's middle this far from a corner or side of its parent.</summary>
        public T At(Vector2 anchor, float x, float y)
        {
            widget.Rect.AnchorMin = widget.Rect.AnchorMax = anchor;
            return widget.At(x, y);
        }

        public T Sized(float width, float height)
        {
            widget.Rect.Size = new Vector2(width, height);
            return widget;
        }

        /// <summary>Makes the widget fill its parent but for the margins.</summary>
        public T Stretched(Edges margins = default)
        {
            var rect = widget.Rect;
            (rect.AnchorMin, rect.AnchorMax, rect.Margins) = (Vector2.Zero, Vector2.One, margins);
            return widget.Sized(0f, 0f);
        }

        public T Stretched(float margin) => widget.Stretched(new Edges(margin));

        /// <summary>Turns the widget anticlockwise.</summary>
        public T Tilted(float degrees)
        {
            widget.Owner.Turned(0f, 0f, degrees);
            return widget;
        }

        public T Scaled(float scale)
        {
            widget.Owner.LocalScale = new Vector3(scale);
            return widget;
        }

        /// <summary>Starts the widget switched off.</summary>
        public T Hidden()
        {
            widget.Owner.Active = false;
            return widget;
        }

        /// <summary>Leaves the widget's switch to a question that is asked in every frame.</summary>
        public T ShownWhile(Func<bool> isDue)
        {
            widget.Owner.Parent!.Add(new Cue(widget.Owner, isDue));
            return widget.Hidden();
        }

        public T Called(string name)
        {
            widget.Owner.Name = name;
            return widget;
        }

        public T With(Component component)
        {
            widget.Owner.Add(component);
            return widget;
        }
    }

    public static T Tinted<T>(this T graphic, Color color) where T : Graphic
    {
        graphic.Color = color;
        return graphic;
    }

    /// <summary>Keeps the pointer from whatever lies beneath.</summary>
    public static T Solid<T>(this T graphic) where T : Graphic
    {
        graphic.BlocksPointer = true;
        return graphic;
    }

    /// <summary>Sets the text against one side, by which the label is then placed instead of by its middle.</summary>
    public static Label Aligned(this Label label, Vector2 side)
    {
        label.Alignment = label.Rect.Pivot = side;
        return label;
    }

    public static Label WithSprites(this Label label, IReadOnlyList<Sprite> sheet)
    {
        label.Sprites = sheet;
        return label;
    }
}
