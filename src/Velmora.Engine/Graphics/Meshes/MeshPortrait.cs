namespace Velmora.Engine;

/// <summary>Takes a picture of a mesh without a graphics card, so that an item's icon is its own model.</summary>
public sealed class MeshPortrait
{
    /// <summary>Samples along each side of a pixel.</summary>
    private const int Fineness = 3;

    /// <summary>The share of the picture's side that the model fills.</summary>
    private const float Fill = 0.94f;

    private const float Rim = 0.35f;

    /// <summary>The width of an outline, as a share of the picture's side.</summary>
    private const float OutlineWidth = 0.035f;

    private readonly int _side;
    private readonly Texture? _texture;
    private readonly Vector4[] _samples;
    private readonly float[] _depths;

    private MeshPortrait(int size, Texture? texture)
    {
        _side = size * Fineness;
        _texture = texture;
        _samples = new Vector4[_side * _side];
        _depths = new float[_side * _side];
        Array.Fill(_depths, float.MaxValue);
    }

    /// <summary>A square picture on a clear ground that the mesh just fills, painted when it is first needed.</summary>
    /// <param name="yaw">Turns the mesh about y first; at 0 it shows its -z side.</param>
    /// <param name="pitch">How far from above it is seen, in degrees.</param>
    /// <param name="roll">Leans the picture anticlockwise.</param>
    /// <param name="texture">The palette or picture for the mesh's mapped parts.</param>
    /// <param name="top">Below 1, fills the picture with only this share of the mesh's height: a bust.</param>
    /// <param name="outline">The colour of a line round the model, which sets it off from any ground.</param>
    public static Texture Of(
        string name, Func<Mesh> mesh, int size = 192, float yaw = 25f, float pitch = 15f, float roll = 0f,
        Texture? texture = null, float top = 1f, Color? outline = null)
    {
        var turn = Rotations.Euler(0f, 0f, roll) * Rotations.Euler(-pitch, 0f, 0f) * Rotations.Euler(0f, yaw, 0f);
        uint[] Take(float fill) => new MeshPortrait(size, texture).Paint(mesh(), turn, top, fill);
        return new Texture(
            name, size, size, () => outline is { } ink ? Outlined(Take(Fill - OutlineWidth), size, ink) : Take(Fill));
    }

    private static uint[] Outlined(uint[] pixels, int size, Color ink)
    {
        var width = size * OutlineWidth;
        var reach = (int)width + 1;
        var cover = Array.ConvertAll(pixels, pixel => Color.FromRgba32(pixel).A);
        var line = (float[])cover.Clone();
        for (var at = size; at < cover.Length - size; at++)
        {
            // Only the model's edge needs a dab of ink around it.
            if (cover[at] == 0f || cover[at - 1] * cover[at + 1] * cover[at - size] * cover[at + size] > 0f)
                continue;

            var (row, column) = Math.DivRem(at, size);
            for (var y = Math.Max(0, row - reach); y <= Math.Min(size - 1, row + reach); y++)
            {
                for (var x = Math.Max(0, column - reach); x <= Math.Min(size - 1, column + reach); x++)
                {
                    var dab = width + cover[at] - new Vector2(x - column, y - row).Length();
                    line[y * size + x] = Math.Clamp(dab, line[y * size + x], 1f);
                }
            }
        }

        for (var at = 0; at < pixels.Length; at++)
            pixels[at] = Color.Lerp(ink, Color.FromRgba32(pixels[at]), cover[at]).WithAlpha(line[at]).ToRgba32();
        return pixels;
    }

    private static float Edge(Vector3 from, Vector3 to, float x, float y) =>
        (to.X - from.X) * (y - from.Y) - (to.Y - from.Y) * (x - from.X);

    private uint[] Paint(Mesh mesh, Quaternion turn, float top, float fill)
    {
        List<Vector3> corners = [];
        foreach (var part in mesh.Parts)
        {
            foreach (var vertex in part.Vertices)
                corners.Add(Vector3.Transform(vertex.Position, turn));
        }

        var cut = float.Lerp(corners.Max(corner => corner.Y), corners.Min(corner => corner.Y), top);
        corners.RemoveAll(corner => corner.Y < cut);
        var bounds = new Bounds(corners.Aggregate(Vector3.Min), corners.Aggregate(Vector3.Max));
        var scale = _side * fill / MathF.Max(bounds.Size.X, bounds.Size.Y);
        Vertex Placed(Vertex vertex) => vertex with
        {
            Position = (Vector3.Transform(vertex.Position, turn) - bounds.Center) * new Vector3(scale, -scale, 1f)
                + new Vector3(_side * 0.5f, _side * 0.5f, 0f),
            Normal = Vector3.Transform(vertex.Normal, turn),
        };

        // Decals come last, to lie over what shows through them.
        foreach (var part in mesh.Parts.ToArray().OrderBy(part => part.IsMapped))
        {
            var placed = Array.ConvertAll(part.Vertices.ToArray(), Placed);
            for (var i = 0; i < part.Indices.Length; i += 3)
                Draw(placed[part.Indices[i]], placed[part.Indices[i + 1]], placed[part.Indices[i + 2]], part.IsMapped);
        }

        return Resolve();
    }

    private void Draw(Vertex a, Vertex b, Vertex c, bool isMapped)
    {
        var area = Edge(a.Position, b.Position, c.Position.X, c.Position.Y);
        if (area <= 0f)
            return;

        var min = Vector3.Min(a.Position, Vector3.Min(b.Position, c.Position));
        var max = Vector3.Max(a.Position, Vector3.Max(b.Position, c.Position));

        // The rest of a bust lies outside the picture.
        (min, max) = (Vector3.Max(min, Vector3.Zero), Vector3.Min(max, new Vector3(_side - 1)));
        for (var y = (int)min.Y; y <= (int)max.Y; y++)
        {
            for (var x = (int)min.X; x <= (int)max.X; x++)
            {
                var weights = new Vector3(
                    Edge(b.Position, c.Position, x + 0.5f, y + 0.5f),
                    Edge(c.Position, a.Position, x + 0.5f, y + 0.5f),
                    Edge(a.Position, b.Position, x + 0.5f, y + 0.5f)) / area;
                var depth = Vector3.Dot(weights, new Vector3(a.Position.Z, b.Position.Z, c.Position.Z));
                var at = y * _side + x;
                if (!Vector3.GreaterThanOrEqualAll(weights, new Vector3(-1e-4f)) || depth >= _depths[at])
                    continue;

                var color = Shade(a, b, c, weights, isMapped);
                _samples[at] = Vector4.Lerp(_samples[at], color with { W = 1f }, color.W);
                if (color.W > 0.5f)
                    _depths[at] = depth;
            }
        }
    }

    private Vector4 Shade(Vertex a, Vertex b, Vertex c, Vector3 weights, bool isMapped)
    {
        static Vector4 Channels(uint rgba) =>
            new Vector4(rgba & 0xFF, rgba >> 8 & 0xFF, rgba >> 16 & 0xFF, rgba >> 24) / byte.MaxValue;

        var color = Channels(a.Rgba) * weights.X + Channels(b.Rgba) * weights.Y + Channels(c.Rgba) * weights.Z;
        if (isMapped && _texture is { } texture)
        {
            var uv = a.Uv * weights.X + b.Uv * weights.Y + c.Uv * weights.Z;
            var column = Math.Clamp((int)(uv.X * texture.Width), 0, texture.Width - 1);
            var row = Math.Clamp((int)(uv.Y * texture.Height), 0, texture.Height - 1);
            color *= Channels(texture.Pixels[row * texture.Width + column]);
        }

        var normal = a.Normal * weights.X + b.Normal * weights.Y + c.Normal * weights.Z;
        if (normal == Vector3.Zero)
            return color;

        var lit = Lighting.Sunny.Shade(color.AsVector3(), Vector3.Normalize(normal), -Vector3.UnitZ, Rim);
        return new Vector4(Vector3.Min(lit, Vector3.One), color.W);
    }

    private uint[] Resolve()
    {
        var size = _side / Fineness;
        var sums = new Vector4[size * size];
        for (var i = 0; i < _samples.Length; i++)
            sums[i / _side / Fineness * size + i % _side / Fineness] += _samples[i];

        // Clear pixels take the mean colour: black ones would bleed into the edge when the picture is scaled.
        var all = sums.Aggregate(new Vector4(float.Epsilon), Vector4.Add);
        return Array.ConvertAll(sums, sum =>
        {
            var rgb = sum.W > 0f ? sum / sum.W : all / all.W;
            return new Color(rgb.X, rgb.Y, rgb.Z, sum.W / (Fineness * Fineness)).ToRgba32();
        });
    }
}
