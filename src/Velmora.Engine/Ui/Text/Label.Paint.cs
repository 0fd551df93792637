namespace Velmora.Engine;

// Turning a label into triangles.
public sealed partial class Label
{
    private const float CaretWidth = 0.06f;

    internal override void Paint(CanvasPicture picture, in Placement placement)
    {
        if (Font is null || !CanvasPicture.IsVisible(Color.A * placement.Opacity))
            return;

        var size = LaidOut(placement.Area).FontSize;
        var pixelsPerEm = size * picture.PixelScale * MathF.Sqrt(MathF.Abs(placement.ToScreen.GetDeterminant()));
        if (!(pixelsPerEm >= 1f))
            return;

        // Whole layers, one after another, so that no outline covers the letter beside it. The lower layers show
        // through faded letters, so they fade sooner.
        var fade = Color.White.WithAlpha(Color.A * Color.A * placement.Opacity);
        picture.Use(CanvasPaint.Text);
        if (ShadowOffset != Vector2.Zero)
            PaintLetters(picture, pixelsPerEm, OutlineInEms, ShadowColor * fade, ShadowOffset * size / FontSize);
        if (OutlineInEms > 0f)
            PaintLetters(picture, pixelsPerEm, OutlineInEms, OutlineColor * fade, Vector2.Zero);
        PaintLetters(picture, pixelsPerEm, 0f, Color, Vector2.Zero);

        var middle = Font.CapHeight / 2f * size;
        PaintSprites(picture, middle);
        if (ShowsCaret)
        {
            picture.Use(CanvasPaint.Plain);
            var caret = new Rect(_layout.End.X, _layout.End.Y + middle - size / 2f, CaretWidth * size, size);
            picture.AddRect(caret, default, Color);
        }
    }

    /// <summary>The letters, fatter all round by <paramref name="growth"/> ems, with an edge one pixel soft.</summary>
    private void PaintLetters(CanvasPicture picture, float pixelsPerEm, float growth, Color color, Vector2 offset)
    {
        var softness = MathF.Min(1f / pixelsPerEm, 2f * (GlyphAtlas.Outside - growth));
        var coverage = new Vector2(
            (GlyphAtlas.Outside + GlyphAtlas.Inside) / softness, 0.5f - (GlyphAtlas.Outside - growth) / softness);

        // The empty part of each letter's margin is cut off: a software renderer pays for every pixel.
        var unused = MathF.Max(0f, GlyphAtlas.Outside - growth - softness);
        foreach (var piece in _layout.Pieces)
        {
            if (piece.Glyph is not { Contours.Count: > 0 } glyph
                || picture.Glyphs.Find(Font!, piece.Character, glyph) is not ({ Width: > 0f } area, var uv))
            {
                continue;
            }

            uv = new Edges(unused * uv.Width / area.Width).Inset(uv);
            area = new Edges(unused).Inset(area);
            var corner = piece.Position + offset + area.Min * _layout.FontSize;
            picture.AddRect(Engine.Rect.Between(corner, corner + area.Size * _layout.FontSize), uv, color, coverage);
        }
    }

    private void PaintSprites(CanvasPicture picture, float aboveBaseline)
    {
        var height = TextLayout.SpriteHeight * _layout.FontSize;
        foreach (var piece in _layout.Pieces)
        {
            if (piece.Sprite is null)
                continue;

            var bottom = piece.Position.Y + aboveBaseline - height / 2f;
            var area = new Rect(piece.Position.X, bottom, piece.Advance * _layout.FontSize, height);
            picture.Use(CanvasPaint.Sprite, piece.Sprite.Texture);
            picture.AddRect(area, new Rect(0f, 0f, 1f, 1f), Color.White.WithAlpha(Color.A));
        }
    }
}
