/*
 * Turns an image into a batch of triangles. Paint skips what can't be seen, fits the area to the
 * sprite and passes it to PaintSector for a partly filled radial image, otherwise to PaintSlices.
 * Both send their points through Corner, which adds the tint and the position relative to the
 * gleam. Use has to come before the triangles, because they extend the last batch.
 */
namespace Velmora.Engine;

// Turning an image into triangles.
public sealed partial class Image
{
    private const float ShineSlant = 0.35f;
    private const float ShineHalfWidth = 0.25f;

    private bool IsShining => MathF.Abs(Shine) < 1f;

    internal override void Paint(CanvasPicture picture, in Placement placement)
    {
        var bottom = BottomColor ?? Color;
        if (Fill == 0f || !CanvasPicture.IsVisible(MathF.Max(Color.A, bottom.A) * placement.Opacity))
            return;

        var area = Fitted(placement.Area);
        if (Fill == 1f && MathF.Min(Color.A, bottom.A) * placement.Opacity >= 1f
            && FillsScreen(placement with { Area = area }) && Sprite is null or { IsOpaque: true })
        {
            // Drops what was gathered beneath this image. It has to precede Use, because it clears
            // the batches too.
            picture.StartOver(hidesScene: true);
        }

        var paint = Sprite is null ? CanvasPaint.Plain : IsShining ? CanvasPaint.Shine : CanvasPaint.Sprite;
        picture.Use(paint, Sprite?.Texture);
        if (FillMode == FillMode.Radial && Fill < 1f)
            PaintSector(picture, area);
        else
            PaintSlices(picture, area);
    }

    private static bool FillsScreen(in Placement placement)
    {
        var covered = placement.ScreenRect.Intersection(placement.Clip);
        // Zero M12 and M21 keep the edges parallel to the screen's; a tilted image need not fill
        // the rectangle round it.
        return placement.ToScreen is { M12: 0f, M21: 0f } && covered == Placement.WholeScreen.Clip;
    }

    private Rect Fitted(Rect area)
    {
        if (!KeepsAspect || Sprite is null)
            return area;

        // The tighter side decides: a 200 by 100 sprite in a 100 by 100 area gets a factor of 0.5
        // and becomes 100 by 50.
        var half = Sprite.Size * MathF.Min(area.Width / Sprite.Size.X, area.Height / Sprite.Size.Y) / 2f;
        return Engine.Rect.Between(area.Center - half, area.Center + half);
    }

    /// <summary>Nine rectangles, of which a sprite without a border leaves only the middle one.</summary>
    private void PaintSlices(CanvasPicture picture, Rect area)
    {
        var border = Sprite?.Border ?? default;
        var texels = Sprite is null ? Vector2.One : new Vector2(Sprite.Texture.Width, Sprite.Texture.Height);

        // Where the corners don't fit they shrink both ways alike, so that round ones stay round.
        var room = area.Size / Vector2.Max(border.Total, new Vector2(float.Epsilon));
        // Borders of 20 and 20 in a width of 30 leave room for 0.75, so each shrinks to at most
        // 15.
        var scale = MathF.Min(BorderScale / (Sprite?.PixelsPerUnit ?? 1f), MathF.Min(room.X, room.Y));
        ReadOnlySpan<float> xs = [area.X, area.X + border.Left * scale, area.Max.X - border.Right * scale, area.Max.X];
        ReadOnlySpan<float> ys = [area.Y, area.Y + border.Bottom * scale, area.Max.Y - border.Top * scale, area.Max.Y];
        ReadOnlySpan<float> us = [0f, border.Left / texels.X, 1f - border.Right / texels.X, 1f];
        // Runs from 1 to 0 because ys grows upwards while texture rows count from the top.
        ReadOnlySpan<float> vs = [1f, 1f - border.Bottom / texels.Y, border.Top / texels.Y, 0f];

        for (var column = 0; column < 3; column++)
        {
            var (left, right) = (xs[column], MathF.Min(xs[column + 1], area.X + area.Width * Fill));
            var leftU = us[column];
            // Cuts the texture off with the fill instead of squeezing it: a column from 10 to 90
            // that ends at 40 shows 0.375 of its texels.
            var rightU = Maths.Lerp(leftU, us[column + 1], Maths.InverseLerp(left, xs[column + 1], right));
            for (var row = 0; row < 3 && left < right; row++)
            {
                if (ys[row] >= ys[row + 1])
                    continue;

                picture.AddQuad(
                    Corner(picture, area, new(left, ys[row]), new(leftU, vs[row])),
                    Corner(picture, area, new(right, ys[row]), new(rightU, vs[row])),
                    Corner(picture, area, new(right, ys[row + 1]), new(rightU, vs[row + 1])),
                    Corner(picture, area, new(left, ys[row + 1]), new(leftU, vs[row + 1])));
            }
        }
    }

    /// <summary>A fan about the middle, in eighths of a turn so that it reaches into the corners.</summary>
    private void PaintSector(CanvasPicture picture, Rect area)
    {
        const float Eighth = 1f / 8f;
        // A fill of 0.3 gives three triangles, ending at 0.125, 0.25 and 0.3 of a turn.
        for (var turn = 0f; turn < Fill; turn += Eighth)
            picture.AddTriangles(At(Anchor.Center), At(OnEdge(turn)), At(OnEdge(MathF.Min(turn + Eighth, Fill))));

        CanvasVertex At(Vector2 fraction) =>
            Corner(picture, area, area.Min + area.Size * fraction, fraction with { Y = 1f - fraction.Y });

        static Vector2 OnEdge(float turn)
        {
            var (sin, cos) = MathF.SinCos(turn * MathF.Tau);
            // Dividing by the larger part moves the point from the circle to the square's edge: an
            // eighth of a turn gives an offset of (0.5, 0.5), the top right corner.
            return Anchor.Center + new Vector2(sin, cos) / (2f * MathF.Max(MathF.Abs(sin), MathF.Abs(cos)));
        }
    }

    private CanvasVertex Corner(CanvasPicture picture, Rect area, Vector2 point, Vector2 uv)
    {
        var offset = point - area.Center;
        var color = BottomColor is { } bottom ? Color.Lerp(bottom, Color, offset.Y / area.Height + 0.5f) : Color;
        var across = 2f * (offset.X - offset.Y * ShineSlant) / (area.Width + area.Height * ShineSlant);
        // The gleam's middle lies where across is -1.25 times Shine. At 1 that is -1.25, so the
        // top left corner, at -1, gets exactly 1 and the gleam is only just outside.
        var fromShine = (across + Shine * (1f + ShineHalfWidth)) / ShineHalfWidth;
        return picture.Corner(point, uv, color, new Vector2(fromShine, 0f));
    }
}
