namespace Velmora.Content;

// The features that faces are put together from. Places are (yaw, pitch) on the head.
internal abstract partial class FigureDesign
{
    protected const float EyeYaw = 24f;
    protected const float EyePitch = 3f;

    /// <summary>Half the width, height and depth of an eye.</summary>
    protected virtual Vector3 EyeRadii => new(0.052f, 0.062f, 0.026f);

    /// <summary>The pitch on the eye down to which its lid hangs: 90 is wide open, 0 half shut.</summary>
    protected virtual float Eyelid => 48f;

    protected virtual bool HasLashes => false;

    protected virtual void DrawEye(MeshBuilder b)
    {
        // The irises sit a little towards the nose, which makes the two eyes look at the viewer.
        const float Inward = -11f;
        var eye = new Hull(default, EyeRadii);
        using (Head.On(b, EyeYaw, EyePitch, -0.004f))
        {
            eye.Patch(b, 5, 6, (u, v) => new(u * 200f - 100f, v * 180f - 90f, 0f), Dye.Gleam);
            eye.Spot(b, Inward, 2f, 50f, 50f, Dye.Iris, 0.003f, sides: 10);
            eye.Spot(b, Inward, 2f, 31f, 33f, Dye.Ink, 0.0055f);
            eye.Spot(b, Inward + 15f, MathF.Min(17f, Eyelid - 20f), 12f, 11f, Dye.Gleam, 0.007f, sides: 6);
            var lid = Dye.Skin.Darker(0.1f);
            eye.Patch(b, 5, 2, (u, v) => new(u * 200f - 100f, float.Lerp(Eyelid, 90f, v), 0.008f), lid);
            var corner = MathF.Min(Eyelid, 22f) - 4f;
            eye.Cord(
                b, [new(-85f, corner), new(-45f, Eyelid - 5f), new(35f, Eyelid - 3f), new(88f, corner)], 0.005f,
                Dye.Ink, HasLashes ? 0.011f : 0.006f, lift: 0.006f);
            if (HasLashes)
                b.Cone(eye.At(70f, 28f, 0.004f), eye.At(80f, 36f, 0.036f), 0.011f, Dye.Ink, sides: 4);
        }
    }

    /// <summary>The bare head, with ears and cheeks.</summary>
    protected void DrawSkull(MeshBuilder b)
    {
        Head.Band(b, -90f, 90f, Dye.Skin);
        b.BothSides(() =>
        {
            Head.Spot(b, 43f, -19f, 11f, 7.5f, Dye.Blush, 0.002f);
            using (Head.On(b, 90f, -6f).Turned(0f, -35f, 0f))
            {
                b.Ellipsoid(default, new(0.085f, 0.1f, 0.05f), Dye.Skin, sides: 6);
                new Hull(default, new(0.0425f, 0.05f, 0.025f)).Spot(b, 12f, 0f, 24f, 32f, Dye.Blush, 0.002f, sides: 6);
            }
        });
    }

    protected void DrawNose(MeshBuilder b, float width, float height, float length)
    {
        using (Head.On(b, 0f, -12f, length * 0.15f))
            b.Ellipsoid(default, new(width, height, length), Dye.Blush);
    }

    /// <summary>Both brows, by the pitch of their inner end, their middle and their outer end.</summary>
    protected void DrawBrows(MeshBuilder b, float inner, float middle, float outer, float thickness = 0.014f) =>
        b.BothSides(() => Head.Cord(
            b, [new(11f, inner), new(26f, middle), new(41f, outer)], thickness, Dye.Hair, thickness * 0.6f, 0.004f));

    /// <summary>An open smile with teeth and a tongue.</summary>
    /// <param name="slant">Lifts one corner, for a smirk.</param>
    protected void DrawGrin(MeshBuilder b, float pitch, float width, float depth, float slant = 0f, float lift = 0f)
    {
        void Layer(float share, float from, float to, float above, Coat coat) => Head.Patch(b, 6, 1, (u, v) =>
        {
            var across = -float.CosPi(u * 0.96f + 0.02f) * share;
            var lip = pitch + across * across * width * 0.2f + across * slant;
            var drop = depth * MathF.Sqrt(1f - across * across) * float.Lerp(from, to, v);
            return new(across * width, lip - drop, lift + above);
        }, coat);

        Layer(1f, 0f, 1f, 0.003f, Dye.Mouth);
        Layer(0.88f, 0.04f, 0.38f, 0.005f, Dye.Gleam);
        Head.Spot(b, 0f, pitch - depth * 0.76f, width * 0.42f, depth * 0.19f, 0xF2707A, lift + 0.005f);
    }

    /// <summary>A closed smile.</summary>
    protected void DrawSmile(MeshBuilder b, float pitch, float width, float slant = 0f) => Head.Cord(
        b, [new(-width, pitch + 4f - slant), new(0f, pitch - 1f), new(width, pitch + 4f + slant)], 0.007f, Dye.Mouth);

    /// <summary>A head of hair down to a hairline, whose pitch is given at yaws from 0 to 180.</summary>
    protected void DrawHair(MeshBuilder b, float thickness, params (float Yaw, float Pitch)[] hairline)
    {
        var line = Curve.Through(hairline);
        Head.Patch(b, 20, 6, (u, v) =>
        {
            // The rows crowd towards the hairline, where the hair curves in to meet the skin.
            var (yaw, rise) = (u * 360f - 180f, v * (0.12f + 0.88f * v));

            // The back of the head is what the player sees most, so there it is combed into soft locks.
            var lockOfHair = MathF.Abs(float.CosPi(yaw / 36f)) * Maths.InverseLerp(95f, 125f, MathF.Abs(yaw));
            var lift = (thickness + lockOfHair * 0.016f * (1f - rise)) * (1f - MathF.Pow(1f - v, 7f)) - 0.004f;
            return new(yaw, float.Lerp(line.ValueAt(MathF.Abs(yaw)) - lockOfHair * 8f, 90f, rise), lift);
        }, Dye.Hair);
    }

    protected void DrawShortHair(MeshBuilder b) =>
        DrawHair(b, 0.022f, (0f, 48f), (50f, 40f), (72f, -2f), (92f, 10f), (115f, -18f), (180f, -34f));

    /// <summary>A curl or a tuft.</summary>
    protected void DrawTuft(MeshBuilder b, float yaw, float pitch, Vector3 size, float roll = 0f)
    {
        using (Head.On(b, yaw, pitch, 0.01f, roll))
            b.Ellipsoid(default, size, Dye.Hair, sides: 7);
    }
}
