namespace Velmora.Content;

/// <summary>
/// The roll: a figure curls into a ball and turns two somersaults. The ball is measured on the figure's own meshes,
/// and squashed until it passes under a banner, whatever the figure's build or hat.
/// </summary>
internal static class RollClip
{
    private const float Height = 0.6f;

    /// <summary>
    /// The ball's radius is that of its furthest corner, so it may sink this far and still seem to roll.
    /// </summary>
    private const float Sink = 0.07f;

    private const float Curled = 0.05f;
    private const float Uncurls = 0.9f;

    /// <summary>Draws the head in between the shoulders.</summary>
    private static readonly Vector3 Hunch = new(0f, -0.12f, 0.03f);

    private static readonly (string Joint, Vector3 Turn, Vector3 Stretch)[] Tuck =
    [
        (Joints.Chest, new(38f, 0f, 0f), new(1f, 0.9f, 1f)),
        (Joints.Head, new(58f, 0f, 0f), Vector3.One),
        (Joints.Hat, default, new(0.9f, 0.45f, 0.85f)),
        (Joints.Tail, new(-20f, 0f, 0f), new(0.4f)),
        .. Both(Joints.Thigh, new(-90f, 0f, 22f), size: 0.8f),
        .. Both(Joints.Shin, new(110f, 0f, 0f)),
        .. Both(Joints.Foot, new(-10f, 0f, 0f)),
        .. Both(Joints.Arm, new(-35f, 0f, 0f)),
        .. Both(Joints.Forearm, new(-60f, 0f, -25f)),
    ];

    public static Clip For(FigureModel model)
    {
        var (center, radius) = MeasureBall(model);
        var squeeze = MathF.Min(1f, (Height + Sink) / (2f * radius));
        var clip = new Clip("Roll", 1f)
            .Turn(Joints.Spin, (0f, 0f, 0f, 0f), (Curled, 25f, 0f, 0f), (0.45f, 380f, 0f, 0f), (Uncurls, 700f, 0f, 0f),
                (1f, 720f, 0f, 0f))
            .Move(Joints.Whole, Held(Vector3.Zero, new(0f, radius * squeeze - Sink, 0f)))
            .Stretch(Joints.Whole, Held(Vector3.One, new(1.05f, squeeze, MathF.Sqrt(squeeze))))
            .Move(Joints.Hips, Held(Vector3.Zero, -center))
            .Move(Joints.Head, Held(Vector3.Zero, Hunch));
        foreach (var (joint, turn, stretch) in Tuck)
            clip.Turn(joint, Held(Vector3.Zero, turn)).Stretch(joint, Held(Vector3.One, stretch));
        return clip;
    }

    private static (string, Vector3, Vector3)[] Both(JointPair pair, Vector3 turn, float size = 1f) =>
        [(pair.Right, turn, new(size)), (pair.Left, turn * new Vector3(1f, -1f, -1f), new(size))];

    /// <summary>Tucked from the start, since the fade into the clip is quick enough a way in.</summary>
    private static (float, float, float, float)[] Held(Vector3 rest, Vector3 tucked) =>
        [(Uncurls, tucked.X, tucked.Y, tucked.Z), (1f, rest.X, rest.Y, rest.Z)];

    private static (Vector3 Center, float Radius) MeasureBall(FigureModel model)
    {
        var pose = Tuck.ToDictionary(
            part => part.Joint,
            part => Matrix4x4.CreateScale(part.Stretch) * Matrix4x4.CreateFromQuaternion(Rotations.Euler(part.Turn)));
        pose[Joints.Head] *= Matrix4x4.CreateTranslation(Hunch);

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
