namespace Velmora.Content;

/// <summary>A picture for the street, painted from (0, 0) to its size.</summary>
internal sealed record Sign(int Width, int Height, Action<Painter> Paint)
{
    public Vector2 SizeAt(float width) => new(width, width * Height / Width);
}

/// <summary>A kind of shop: its colour, the board with its name and the badge that hangs before it.</summary>
internal sealed record Trade(Color Color, Sign Name, Sign Badge);

/// <summary>All the <see cref="Adverts"/> in one texture, so that a whole tile needs only one material.</summary>
internal static class SignAtlas
{
    private const int Width = 2048;

    private static readonly Dictionary<Sign, Rect> Places = Shelve();
    private static readonly int Height = (int)Places.Values.Max(place => place.Max.Y);

    public static Texture Day { get; } = Painter.Paint("Street signs", Width, Height, painter =>
    {
        foreach (var (sign, place) in Places)
        {
            using (painter.At(place.X, place.Y))
            using (painter.Inside(Shape.Box(0f, 0f, sign.Width, sign.Height)))
                sign.Paint(painter);
        }
    });

    /// <summary>The same signs by lamplight.</summary>
    public static Texture Night { get; } = new("Street signs by night", Width, Height, () =>
        Array.ConvertAll(Day.Pixels, pixel => (Color.FromRgba32(pixel) * Color.Hex(0xE0B88F)).ToRgba32()));

    /// <summary>Where a sign lies in the texture, less a margin that keeps its neighbours from bleeding in.</summary>
    public static Rect AreaOf(Sign sign)
    {
        var (place, margin, size) = (Places[sign], new Vector2(3f), new Vector2(Width, Height));
        return Rect.Between((place.Min + margin) / size, (place.Max - margin) / size);
    }

    private static Dictionary<Sign, Rect> Shelve()
    {
        Dictionary<Sign, Rect> places = [];
        var (x, y, nextY) = (0, 0, 0);
        foreach (var sign in Adverts.All.OrderByDescending(sign => sign.Height))
        {
            if (x + sign.Width > Width)
                (x, y) = (0, nextY);
            places[sign] = new Rect(x, y, sign.Width, sign.Height);
            (x, nextY) = (x + sign.Width, Math.Max(nextY, y + sign.Height));
        }

        return places;
    }
}
