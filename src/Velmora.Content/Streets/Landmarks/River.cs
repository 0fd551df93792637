namespace Velmora.Content;

/// <summary>What both cities' bridges have in common: the deck, the water between two quays, and cables.</summary>
internal static class River
{
    public const float DeckEdge = 3.5f;
    public const float Middle = Site.Length / 2f;

    private const float Level = -1.1f;
    private const float Quay = 1f;

    public static void Crossing(Site site, Color girder, bool isBusy)
    {
        site.Road();
        site.BothSides(() =>
        {
            var width = Site.Outskirts - DeckEdge;
            site.Pavement(edge: DeckEdge);
            site.Patch(0f, Site.Outskirts, 0f, Site.Length, Ground.Water, Level);
            site.Ripples(DeckEdge + 2f, 26f, Level);
            foreach (var z in (float[])[Quay / 2f, Site.Length - Quay / 2f])
                site.Shapes.Box(new(DeckEdge + width / 2f, Level / 2f, z), new(width, -Level, Quay), Hues.Limestone);
            site.Shapes.Box(new(DeckEdge, -0.1f, Middle), new(0.24f, 0.5f, Site.Length), girder);
            site.Fence(0f, Site.Length, girder, DeckEdge, 0.75f);
            site.Lamp(4f, isBusy ? Adverts.Vote : null);
            site.Lamp(23f);
            using (site.Shapes.At(0f, Level, 0f))
                site.Sailboat(site.Vary(1f, 7.5f, 9f, 11f), 20f, isBusy ? Hues.Coral : Palette.Gold);
        });
    }

    /// <summary>The cable that hangs from a tower at mid-stream to both banks, with its ropes.</summary>
    public static void Cables(Site site, float top, Color color)
    {
        const int Ropes = 8;
        foreach (var way in (float[])[-1f, 1f])
        {
            var path = Enumerable.Range(0, Ropes + 1).Select(i => (float)i / Ropes).Select(t =>
                new Vector3(DeckEdge, float.Lerp(0.4f, top, t * (0.3f + 0.7f * t)), Middle + way * 13f * (1f - t)))
                .ToArray();
            site.Shapes.Tube(path, 0.1f, color, sides: 5);
            foreach (var point in path[1..^1])
                site.Post(DeckEdge, point.Z, point.Y, 0.03f, color);
        }
    }
}
