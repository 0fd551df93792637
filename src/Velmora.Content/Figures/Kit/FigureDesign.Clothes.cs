namespace Velmora.Content;

// The garments that several figures share. Places are (yaw, pitch) on the torso.
internal abstract partial class FigureDesign
{
    /// <summary>The torso: trousers below the waist, and something else above it.</summary>
    protected void DrawTrunk(MeshBuilder b, float waist, Coat top)
    {
        Torso.Band(b, -90f, waist, Dye.Trousers);
        Torso.Band(b, waist, 90f, top);
    }

    /// <summary>An open jacket front: a wedge of shirt between two lapels.</summary>
    protected void DrawLapels(MeshBuilder b, float from, float gap, Coat lapel)
    {
        Torso.Panel(b, (from, -gap, gap), (75f, -50f, 50f), Dye.Shirt, 0.005f);
        b.BothSides(() => Torso.Panel(b, (from, gap - 1f, gap + 3f), (62f, 36f, 78f), lapel, 0.013f));
    }

    /// <summary>A belt or a hem with soft edges.</summary>
    protected void DrawBelt(MeshBuilder b, float pitch, float width, Coat coat, float thickness = 0.02f) => Torso.Patch(
        b, 16, 3, (u, v) => new(u * 360f - 180f, pitch - float.CosPi(v) * width / 2f, float.SinPi(v) * thickness),
        coat);

    protected void DrawBow(MeshBuilder b, Vector3 knot, float size, Coat coat)
    {
        using (b.At(knot).Scaled(size, size, size * 0.55f))
        {
            b.Sphere(new(0f, 0f, 0.15f), 0.24f, coat.Darker(0.12f), sides: 6)
                .BothSides(() => b.Capsule(new(0.15f, 0f, 0f), new(0.68f, 0f, 0f), 0.12f, coat, 0.42f, sides: 6));
        }
    }

    /// <summary>Cloth that hangs from the torso and flares, between two yaws. It has an inside as well.</summary>
    protected void DrawSkirt(
        MeshBuilder b, float pitch, (float From, float To) yaw, float length, float flare, Coat coat, Coat lining)
    {
        Vector3 PointAt(float u, float v)
        {
            var top = Torso.At(float.Lerp(yaw.To, yaw.From, u), pitch, 0.008f);
            var fall = 1f - v;
            return top + Vector3.Normalize(top with { Y = 0f }) * flare * fall * (1.5f - 0.5f * fall)
                + Down(length * fall);
        }

        var columns = (int)((yaw.To - yaw.From) / 22f);
        b.Sheet(columns, 2, PointAt, coat).Sheet(columns, 2, (u, v) => PointAt(1f - u, v), lining);
    }

    /// <summary>A hat that sits at this pitch on the head, tipped by these degrees, and wobbles.</summary>
    protected Bone HatAt(float pitch, Vector3 tilt, Action<MeshBuilder> draw) =>
        new(Joints.Hat, Joints.Head, Head.At(0f, pitch) with { Z = 0f }, draw)
        {
            Rotation = Rotations.Euler(tilt),
            Sway = (new Vector3(0f, 0.45f, 0f), 8f),
        };

    /// <summary>Something that hangs from a joint and swings freely.</summary>
    protected static Bone Dangling(string name, string parent, Vector3 position, Action<MeshBuilder> draw) =>
        new(name, parent, position, draw) { Sway = (Down(0.22f), 24f) };
}
