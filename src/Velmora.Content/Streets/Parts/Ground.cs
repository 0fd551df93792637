/*
 * Lays the level surfaces of a street tile: road, markings, kerb, paving and land, with helpers
 * for flat rectangles and ellipses. Street calls Road first and then draws pavement and land for
 * both sides. That order is needed because Road recolours whatever the mesh already holds.
 * Surfaces that overlap are kept apart by fractions of Lift, so anything added must choose its
 * height with care. Near sites also get paving slabs and wear on the asphalt, which others go
 * without.
 */
using static Velmora.Content.Site;

namespace Velmora.Content;

/// <summary>The road, its markings, the pavements and the land.</summary>
internal static class Ground
{
    public static readonly Color Grass = Color.Hex(0x7CC45A);
    public static readonly Color Sand = Color.Hex(0xF3DCA2);
    public static readonly Color Water = Color.Hex(0x2FB0DC);

    /// <summary>
    /// Three lanes make the road 4.5 wide, from -2.25 to 2.25, with lane middles at -1.5, 0 and
    /// 1.5.
    /// </summary>
    private const float LaneWidth = 1.5f;
    private const float Slab = 0.9f;
    private static readonly Color Marking = Color.Hex(0xE9E6E2);

    /// <summary>The road with a pavement and land on both sides. It must come first on a site.</summary>
    public static void Street(this Site site, float? crossingAt = null, Color? land = null, Color? paving = null)
    {
        site.Road(crossingAt);
        site.BothSides(() =>
        {
            site.Pavement(paving: paving);
            site.Land(Frontage, Outskirts, land ?? site.City.Land);
        });
    }

    /// <summary>The bare road. It must come first on a site, because its wear is painted over all so far.</summary>
    public static void Road(this Site site, float? crossingAt = null)
    {
        const float Edge = LaneWidth * 1.5f;
        var (shapes, asphalt) = (site.Shapes, site.City.Asphalt);
        // Six strips, each half a lane wide, put their edges on the lane middles and lane borders,
        // which gives the recolouring below points where its wave peaks and bottoms out.
        for (var x = -Edge; x < Edge; x += LaneWidth / 2f)
            shapes.Floor(new(x + LaneWidth / 4f, 0f, Length / 2f), new(LaneWidth / 2f, Length), asphalt);
        // The cosine is 1 in the middle of a lane and -1 at its border, so the middles get lighter
        // and the borders keep their colour. Along z the sine makes three whole waves, so both
        // ends of the tile match. Markings are drawn later and stay as they are.
        shapes.Recolor((at, _, color) => color.Lighter(
            0.035f * (1f + float.CosPi(at.X * 2f / LaneWidth)) * (1f + 0.4f * float.SinPi(at.Z * 6f / Length + at.X))));

        shapes.BothSides(() =>
        {
            site.Patch(Edge, Kerb, 0f, Length, Color.Lerp(asphalt, site.City.Paving, 0.35f), 0f);
            site.Patch(Edge - 0.12f, Edge - 0.04f, 0f, Length, Color.Hex(0xE8C25A));
            for (var z = 1.5f; z < Length; z += 3f)
            {
                // Dashes are left out near a crossing. The stripes reach 0.95 from its middle and
                // a dash 0.65 from its own, so a distance of 2.2 leaves a clear gap of at least
                // 0.6.
                if (crossingAt is not { } crossing || MathF.Abs(z - crossing) > 2.2f)
                    shapes.Floor(new(LaneWidth / 2f, Lift, z), new(0.08f, 1.3f), Marking);
            }
        });

        if (crossingAt is { } at)
        {
            // Seven stripes, 0.58 apart, cover x from -1.9 to 1.9 and so stay on the road.
            for (var stripe = -3; stripe <= 3; stripe++)
                shapes.Floor(new(stripe * 0.58f, Lift, at), new(0.32f, 1.9f), Color.Lerp(asphalt, Marking, 0.8f));
        }

        if (site.IsNear)
            Wear(site, crossingAt ?? 0f);
    }

    public static void Pavement(
        this Site site, float from = 0f, float to = Length, float edge = Frontage, Color? paving = null)
    {
        const float Stone = 0.2f, Joint = 0.035f;
        var color = paving ?? site.City.Paving;
        site.Shapes.Box(
            new(Kerb + Stone / 2f, -KerbHeight / 2f, (from + to) / 2f), new(Stone, KerbHeight, to - from),
            site.City.KerbStone, Faces.Bottom | Faces.Right);
        // On a near site this darker layer shows between the slabs as joints. Elsewhere it is the
        // finished surface, so it is hardly darkened.
        site.Patch(Kerb + Stone, edge, from, to, site.IsNear ? color.Darker(0.12f) : color.Darker(0.02f), 0f);
        if (!site.IsNear)
            return;

        // Half of what the kerb stone leaves, so two rows of slabs fill the width.
        var width = (edge - Kerb - Stone) / 2f;
        // A last slab is laid only if more than half of it fits before the end.
        for (var z = from; z < to - Slab / 2f; z += Slab)
        {
            // Stopping a joint short of the edge keeps rounding from starting a third row.
            for (var x = Kerb + Stone; x < edge - Joint; x += width)
            {
                var tone = site.Vary(z + x * 7f, color, color, color.Lighter(0.14f), color.Darker(0.035f));
                site.Patch(x + Joint, x + width, z + Joint, z + Slab, tone, Lift / 2f);
            }
        }
    }

    /// <summary>A strip of ground along the whole tile.</summary>
    public static void Land(this Site site, float fromX, float toX, Coat coat) =>
        site.Patch(fromX, toX, 0f, Length, coat, 0f);

    /// <summary>A level rectangle, by default just above the ground.</summary>
    public static void Patch(
        this Site site, float fromX, float toX, float fromZ, float toZ, Coat coat, float y = Lift) =>
        site.Shapes.Floor(new((fromX + toX) / 2f, y, (fromZ + toZ) / 2f), new(toX - fromX, toZ - fromZ), coat);

    /// <summary>A level ellipse; its size runs along x and z.</summary>
    public static void Disc(this Site site, Vector3 center, Vector2 size, Coat coat, int sides = 12)
    {
        // The circle has a diameter of 1, so multiplying by size gives the full width and length.
        // Reversing the points makes the polygon face up once their y is laid along z.
        var rim = Contours.Circle(0.5f, sides).Select(point => point * size).Reverse();
        site.Shapes.Polygon([.. rim.Select(point => center + new Vector3(point.X, 0f, point.Y))], coat);
    }

    /// <summary>Glints on water that lies at this height.</summary>
    public static void Ripples(this Site site, float fromX, float toX, float y)
    {
        for (var z = 2.5f; z < Length - 2f; z += 0.8f)
        {
            // One glint per step of z, at a share of the way across picked by z. The size uses z *
            // 3 as its key, so it does not simply follow the position.
            var x = float.Lerp(fromX, toX, site.Vary(z, 0.03f, 0.1f, 0.18f, 0.3f, 0.45f, 0.6f, 0.8f));
            var size = new Vector2(site.Vary(z * 3f, 0.9f, 1.4f, 2.2f), 0.3f);
            site.Disc(new(x, y + Lift, z), size, Water.Lighter(0.55f), 6);
        }
    }

    /// <summary>Covers, drains and grit: they are what shows the speed in the lower half of the picture.</summary>
    private static void Wear(Site site, float seed)
    {
        var asphalt = site.City.Asphalt;
        // The cover lies in the middle of one of the lanes. Its z wraps round: a seed of 0 gives
        // 11, a seed of 15 gives 4.
        var cover = new Vector3(site.Vary(seed, -LaneWidth, 0f, LaneWidth), Lift, (seed + 9f) % 22f + 2f);
        site.Disc(cover, new(0.8f), asphalt.Lighter(0.22f), 14);
        site.Disc(cover with { Y = Lift * 1.3f }, new(0.68f), asphalt.Darker(0.1f), 14);
        for (var bar = -2; bar <= 2; bar++)
        {
            // The bars shorten with the square of their distance from the middle, 0.54, 0.485 and
            // 0.32, to stay inside the round lid.
            var size = new Vector2(0.54f - 0.055f * bar * bar, 0.04f);
            site.Shapes.Floor(cover + new Vector3(0f, Lift * 0.6f, bar * 0.11f), size, asphalt.Lighter(0.16f));
        }

        // The same whole-number seed gives the same grit each time. The draws share one sequence,
        // so adding or moving one changes all the grit after it.
        var dice = new Random((int)seed);
        for (var z = 0.2f; z < Length - 0.2f; z += 0.3f)
        {
            var at = new Vector3(dice.NextSingle() * 4f - 2f, Lift / 2f, z);
            var tone = dice.Next(2) == 0 ? asphalt.Darker(0.03f) : asphalt.Lighter(0.15f);
            site.Disc(at, new Vector2(0.05f, 0.07f) * (1f + dice.NextSingle()), tone, 5);
        }

        site.Shapes.BothSides(() =>
        {
            var slit = new Vector2(0.2f, 0.07f);
            // Ten slots make two drains of five, starting at z = 11 and z = 24, in the gutter just
            // outside the road's edge at 2.25.
            for (var slot = 0; slot < 10; slot++)
                site.Shapes.Floor(new(2.38f, Lift, 11f + slot / 5 * 13f + slot % 5 * 0.12f), slit, 0x3C4058);
        });
    }
}
