namespace Velmora.Content;

/// <summary>One rigid part of a figure.</summary>
/// <param name="Parent">The joint that it hangs on; null for the figure's root.</param>
/// <param name="Draw">Adds its shapes, in its own space; null for a bare joint.</param>
internal sealed record Bone(string Name, string? Parent, Vector3 Position, Action<MeshBuilder>? Draw = null)
{
    public Quaternion Rotation { get; init; } = Quaternion.Identity;

    /// <summary>For a part that lags behind: where its weight is, and how far it can swing.</summary>
    public (Vector3 Tip, float Degrees)? Sway { get; init; }
}

/// <summary>A figure's bones and their meshes, made once and shared by every copy of it.</summary>
internal sealed class FigureModel
{
    /// <summary>
    /// The camera follows a run from further away than this, and comes nearer only to show a figure off.
    /// </summary>
    private const float CloseUpDistance = 4.6f;

    private static readonly Color Underside = Color.Hex(0xC4B4C0);

    private readonly (Bone Bone, Mesh Plain, Mesh Fine)[] _parts;

    /// <param name="bones">Parents first.</param>
    public FigureModel(IEnumerable<Bone> bones, float detail, float closeUpDetail) =>
        _parts = [.. bones.Select(bone => (bone, MeshOf(bone, detail), MeshOf(bone, closeUpDetail)))];

    /// <summary>Darkens what faces the ground, as if the figure shaded itself, which makes it look solid.</summary>
    public static Mesh Shaded(MeshBuilder shapes) => shapes
        .Recolor((_, normal, color) => Color.Lerp(color, color * Underside, 0.15f - normal.Y))
        .Build(cut: false);

    public SceneObject Assemble(string name, Material material, bool inRealTime = false)
    {
        var root = new SceneObject(name);
        Dictionary<string, SceneObject> holders = [];
        foreach (var (bone, plain, fine) in _parts)
        {
            var holder = (bone.Parent is null ? root : holders[bone.Parent])
                .AddChild(new SceneObject(bone.Name) { LocalPosition = bone.Position, LocalRotation = bone.Rotation });
            if (bone.Sway is var (tip, degrees))
                holder = holder.AddChild(new SceneObject("Sway")
                    .With(new Sway(tip, degrees) { InRealTime = inRealTime }));
            if (bone.Draw is not null)
                holder.Add(new MeshRenderer(fine, material) { FarMesh = plain, FarDistance = CloseUpDistance });
            holders[bone.Name] = holder;
        }

        return root;
    }

    /// <summary>Every mesh, with the place that it has when the joints are turned and scaled as given.</summary>
    public IEnumerable<(Mesh Plain, Mesh Fine, Matrix4x4 Place)> Posed(Func<string, Matrix4x4> pose)
    {
        Dictionary<string, Matrix4x4> places = [];
        foreach (var (bone, plain, fine) in _parts)
        {
            var place = pose(bone.Name) * Matrix4x4.CreateFromQuaternion(bone.Rotation)
                * Matrix4x4.CreateTranslation(bone.Position)
                * (bone.Parent is null ? Matrix4x4.Identity : places[bone.Parent]);
            yield return (plain, fine, places[bone.Name] = place);
        }
    }

    /// <summary>The whole figure at rest, in close-up detail, as one mesh.</summary>
    public Mesh Statue()
    {
        var statue = new MeshBuilder();
        foreach (var (_, fine, place) in Posed(_ => Matrix4x4.Identity))
        {
            var turn = Quaternion.CreateFromRotationMatrix(place).ToEuler();
            using (statue.At(place.Translation).Turned(turn.X, turn.Y, turn.Z))
                statue.Add(fine);
        }

        return statue.Build(cut: false);
    }

    private static Mesh MeshOf(Bone bone, float detail)
    {
        var shapes = new MeshBuilder(detail) { Sides = 8 };
        bone.Draw?.Invoke(shapes);
        return Shaded(shapes);
    }
}
