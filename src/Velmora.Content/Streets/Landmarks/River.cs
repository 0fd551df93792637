namespace Velmora.Content;

/// <summary>What the cities' crossings have in common: the deck, the water between two quays, and cables.</summary>
internal static class River
{
    public const float DeckEdge = 3.5f;
    public const float Middle = Site.Length / 2f;

    /// <summary>The water's height under the pavement.</summary>
    public const float Level = -1.1f;

    private const float Quay = 1f;

    /// <summary>A bridge over a river, with lamps and a boat.</summary>
    public static void Crossing(Site site, Color girder, bool isBusy)
    {
        Deck(site, girder);
        site.BothSides(() =>
        {
            Water(site);
            site.Lamp(4f, isBusy ? Adverts.Vote : null);
            site.Lamp(23f);
            using (site.Shapes.At(0f, Level, 0f))
                site.Sailboat(site.Vary(1f, 7.5f, 9f, 11f), 20f, isBusy ? Hues.Coral : Palette.Gold);
        });
    }

    /// <summary>The road over a span, with a narrow pavement, an edge and a railing on either side.</summary>
    public static void Deck(Site site, Color girder, Color? railing = null, float railingHeight = 0.75f)
    {
        site.Road();
        site.BothSides(() =>
        {
            site.Pavement(edge: DeckEdge);
            site.Shapes.Box(new(DeckEdge, -0.1f, Middle), new(0.24f, 0.5f, Site.Length), girder);
            site.Fence(0f, Site.Length, railing ?? girder, DeckEdge, railingHeight);
        });
    }

    /// <summary>Water from the deck out to the land's end, between a quay at either end of the tile.</summary>
    public static void Water(Site site, Color? water = null, bool hasQuays = true, float level = Level)
    {
        site.Patch(0f, Site.Outskirts, 0f, Site.Length, water ?? Ground.Water, level);
        site.Ripples(DeckEdge + 2f, 26f, level);
        if (!hasQuays)
            return;

        var width = Site.Outskirts - DeckEdge;
        foreach (var z in (float[])[Quay / 2f, Site.Length - Quay / 2f])
            site.Shapes.Box(new(DeckEdge + width / 2f, level / 2f, z), new(width, -level, Quay), Hues.Limestone);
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

    /// <summary>Piles that stand in the water under a deck or a jetty.</summary>
    public static void Piles(Site site, float x, float every, Color color, float level = Level)
    {
        for (var z = every / 2f; z < Site.Length; z += every)
            site.Shapes.Cylinder(new(x, level, z), new(x, 0f, z), 0.16f, color, sides: 5, isOpen: true);
    }
}
