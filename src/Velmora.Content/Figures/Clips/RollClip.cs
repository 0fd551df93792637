using static Velmora.Content.Joints;

namespace Velmora.Content;

/// <summary>
/// The roll: a figure curls into a ball and turns two somersaults. The ball is measured on the figure's own meshes,
/// and squeezed until it passes under a banner, whatever the figure's build or hat.
/// </summary>
internal static class RollClip
{
    private const float BallRadius = 0.295f;
    private const float Curled = 0.05f;
    private const float Uncurls = 0.9f;

    private static readonly (string Joint, Vector3 Turn, Vector3 Stretch)[] Tuck =
    [
        (Chest, new(38f, 0f, 0f), new(1f, 0.85f, 1f)),
        (Head, new(62f, 0f, 0f), Vector3.One),
        (Hat, default, new(0.85f, 0.4f, 0.85f)),
        (Tail, new(-20f, 0f, 0f), new(0.4f)),
        .. Both(Thigh, new(-95f, 0f, 14f)),
        .. Both(Shin, new(125f, 0f, 0f)),
        .. Both(Foot, new(20f, 0f, 0f)),
        .. Both(Arm, new(-35f, 0f, 0f)),
        .. Both(Forearm, new(-60f, 0f, -25f)),
    ];

    public static Clip For(FigureModel model)
    {
        var (center, radius) = MeasureBall(model);
        var squeeze = MathF.Min(1f, BallRadius / radius);
        var clip = new Clip("Roll", 1f)
            .Turn(Whole, (0f, 0f, 0f, 0f), (Curled, 25f, 0f, 0f), (0.45f, 380f, 0f, 0f), (Uncurls, 700f, 0f, 0f), (1f, 720f, 0f, 0f))
            .Move(Whole, Held(Vector3.Zero, new(0f, radius * squeeze, 0f)))
            .Stretch(Whole, Held(Vector3.One, new(MathF.Sqrt(squeeze), squeeze, squeeze)))
            .Move(Hips, Held(Vector3.Zero, -center));
        foreach (var (joint, turn, stretch) in Tuck)
            clip.Turn(joint, Held(Vector3.Zero, turn)).Stretch(joint, Held(Vector3.One, stretch));
        return clip;
    }

    private static (string, Vector3, Vector3)[] Both(JointPair pair, Vector3 turn) =>
        [(pair.Right, turn, Vector3.One), (pair.Left, turn * new Vector3(1f, -1f, -1f), Vector3.One)];

    /// <summary>Tucked from the start, since the fade into the clip is quick enough a way in.</summary>
    private static (float, float, float, float)[] Held(Vector3 rest, Vector3 tucked) =>
        [(Uncurls, tucked.X, tucked.Y, tucked.Z), (1f, rest.X, rest.Y, rest.Z)];

    private static (Vector3 Center, float Radius) MeasureBall(FigureModel model)
    {
        var pose = Tuck.ToDictionary(
            part => part.Joint,
            part => Matrix4x4.CreateScale(part.Stretch) * Matrix4x4.CreateFromQuaternion(Rotations.Euler(part.Turn)));
        List<Vector3> outline = [];
        foreach (var (mesh, _, place) in model.Posed(joint => pose.GetValueOrDefault(joint, Matrix4x4.Identity)))
        {
            foreach (var part in mesh.Parts)
            {
                foreach (var vertex in part.Vertices)
                    outline.Add(Vector3.Transform(vertex.Position, place) with { X = 0f });
            }
        }

        var center = (outline.Aggregate(Vector3.Min) + outline.Aggregate(Vector3.Max)) / 2f;
        return (center, outline.Max(point => Vector3.Distance(point, center)));
    }
}
