/*
 * Draws the meshes of one crowd member, which Protesters hangs on joints, so each is laid out from
 * its own joint: the trunk and leg from the hips, the arm from the shoulder. Skin, hair and face
 * are placed on the head by two angles and a distance out from its surface: 0 is the front, 90 the
 * right and 180 the back, and height runs from -90 to 90. Far meshes use fewer sides and leave out
 * the face and shoes.
 */
namespace Velmora.Content;

internal enum Hairdo
{
    Short,
    Bun,
    Curls,
    Cap,
    Long,
    Beanie,
}

/// <summary>One member of the public, drawn with as few triangles as will still scowl. It faces +z.</summary>
internal sealed record ProtesterLook(uint Skin, uint Hair, Hairdo Hairdo, uint Top, uint Trousers)
{
    public const float HipHeight = 0.36f;

    /// <summary>The right shoulder, from the hips.</summary>
    public static readonly Vector3 Shoulder = new(0.15f, 0.33f, 0f);

    /// <summary>The hand that holds the placard's pole, from the shoulder.</summary>
    public static readonly Vector3 Grip = new(0.07f, 0.06f, 0.19f);

    /// <summary>
    /// Reaches down to 0.405, below the torso's top at 0.44, so the head sinks into the collar and
    /// needs no neck.
    /// </summary>
    private static readonly Hull Head = new(new(0f, 0.6f, 0.01f), new(0.2f, 0.195f, 0.185f), Fullness: 2.3f);

    /// <summary>Torso and head, from the hips.</summary>
    public Mesh Trunk(bool isFar)
    {
        var b = new MeshBuilder();
        b.Lathe(default, [new(0f, -0.02f), new(0.19f, -0.02f), new(0.17f, 0.32f), new(0.06f, 0.44f)], Top,
            isFar ? 4 : 7);
        // Skin stops at a height of 50 degrees, since the hair starts at 33 or lower and covers
        // the rest.
        Head.Patch(b, isFar ? 5 : 10, isFar ? 3 : 6, (u, v) => new(u * 360f + 180f, v * 140f - 90f, 0f), Skin);
        DrawHair(b, isFar);
        if (isFar)
            return FigureModel.Shaded(b);

        Head.Spot(b, 0f, -33f, 17f, 11f, Dye.Mouth, 0.006f, sides: 6);
        Head.Panel(b, (-30f, -11f, 11f), (-24f, -8f, 8f), Dye.Gleam, 0.011f);
        b.Cone(Head.At(0f, -11f, -0.01f), Head.At(0f, -13f, 0.05f), 0.036f, Color.Hex(Skin) * Color.Hex(0xFFC4BC),
            sides: 4);
        b.BothSides(() =>
        {
            Head.Spot(b, 24f, 2f, 14f, 13f, Dye.Gleam, 0.006f, sides: 6);
            Head.Spot(b, 20f, 1f, 7f, 8f, Dye.Ink, 0.011f, sides: 5);
            // The brow's lower edge climbs from 5 degrees near the nose to 19 at the outer end,
            // which makes the scowl. At 0.015 it lies over the eye's 0.006 and 0.011.
            Head.Patch(b, 2, 1, (u, v) => new(5f + u * 38f, 5f + u * 14f + v * 8f, 0.015f), Dye.Ink);
        });
        return FigureModel.Shaded(b);
    }

    /// <summary>From the hip.</summary>
    public Mesh Leg(bool isFar)
    {
        var b = new MeshBuilder();
        // Starts 0.04 above the joint, inside the torso, so that the tube's open end stays hidden.
        b.Cylinder(new(0f, 0.04f, 0f), new(0f, 0.04f - HipHeight, 0f), 0.075f, Trousers, 0.055f, isFar ? 3 : 5,
            isOpen: true);
        return isFar
            ? b.Build()
            : b.Ellipsoid(new(0f, 0.04f - HipHeight, 0.035f), new(0.15f, 0.1f, 0.23f), 0x39304A, sides: 5).Build();
    }

    /// <summary>From the shoulder to a fist.</summary>
    public Mesh Arm(Vector3 fist) => new MeshBuilder()
        .Cylinder(default, fist, 0.058f, Top, 0.045f, sides: 5, isOpen: true)
        .Sphere(fist, 0.068f, Skin, sides: 5)
        .Build();

    private void DrawHair(MeshBuilder b, bool isFar)
    {
        var (nape, thickness) = Hairdo switch
        {
            Hairdo.Curls => (-25f, 0.075f),
            Hairdo.Long => (-65f, 0.04f),
            Hairdo.Cap or Hairdo.Beanie => (5f, 0.035f),
            _ => (-25f, 0.025f),
        };
        Head.Patch(b, isFar ? 5 : 10, isFar ? 2 : 4, (u, v) =>
        {
            // The hairline falls from 33 degrees at 40 from the front to the nape's height at 95.
            // Halfway, at 67.5, long hair reaches -16.
            var hairline = float.Lerp(33f, nape, Maths.InverseLerp(40f, 95f, 180f - MathF.Abs(u * 360f - 180f)));
            // Squeezes the rows towards the hairline, where the hair thickens from 0.004 to its
            // full depth within the first quarter of v.
            return new(u * 360f, float.Lerp(hairline, 90f, v * (0.3f + 0.7f * v)),
                thickness * MathF.Min(1f, v * 4f) + 0.004f);
        }, Hair);
        if (isFar)
            return;

        if (Hairdo is Hairdo.Bun or Hairdo.Beanie)
            b.Sphere(Head.At(180f, 80f, 0.07f), Hairdo == Hairdo.Bun ? 0.085f : 0.055f,
                Hairdo == Hairdo.Bun ? Hair : Dye.Cream, 5);
        else if (Hairdo == Hairdo.Cap)
            b.Ellipsoid(Head.At(0f, 35f, 0.03f), new(0.3f, 0.04f, 0.24f), Color.Hex(Hair).Darker(0.2f), sides: 6);
    }
}
