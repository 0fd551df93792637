namespace Velmora.Content;

/// <summary>The two shapes in which votes lie on the road.</summary>
internal static class VoteRows
{
    private const int VotesInRow = 7;
    private const float Spacing = 1.3f;
    private const int VotesInSky = 9;

    /// <summary>A little above the runner's root, when the row is laid one unit above the tile.</summary>
    private const float Height = 0.85f;

    /// <summary>Centred on its anchor, with a longer line for a flight high above it.</summary>
    public static SceneObject Straight() =>
        Row(Line(VotesInRow, Spacing, _ => Height), Line(VotesInSky, 2f, _ => -0.05f));

    /// <summary>The path of a jump at middling speed. It is laid 0.3 higher than a straight row.</summary>
    public static SceneObject Arc() => Row(
        Line(5, 1.3f, along => Height - 0.3f + 1.2f * MathF.Cos(along / 2.6f * 1.15f))
            .Select(at => at + Vector3.UnitZ * 0.4f),
        []);

    private static IEnumerable<Vector3> Line(int count, float spacing, Func<float, float> height) =>
        Enumerable.Range(0, count)
            .Select(i => (i - (count - 1) / 2f) * spacing)
            .Select(z => new Vector3(0f, height(z), z));

    private static SceneObject Row(IEnumerable<Vector3> onRoad, IEnumerable<Vector3> inSky)
    {
        var row = new SceneObject("Votes");
        var flightLines = new List<SceneObject>();
        SceneObject Variant(bool isDouble)
        {
            var sky = new SceneObject("Sky").With([.. inSky.Select(at => Vote(at, isDouble, Layers.Invisible))]);
            flightLines.Add(sky);
            return row.AddChild(new SceneObject(isDouble ? "Double" : "Single").With(sky)
                .With([.. onRoad.Select(at => Vote(at, isDouble, Layers.Votes))]));
        }

        SceneObject single = Variant(isDouble: false), doubled = Variant(isDouble: true);
        return row.With(new CoinSetController
        {
            oneValueCoin = single,
            twoValueCoin = doubled,
            flightLines = flightLines,
            coins = [.. row.FindAll<CoinController>()],
        });
    }

    // A vote is tested at the height of the runner's shins, and drawn where the runner would catch it.
    private static SceneObject Vote(Vector3 at, bool isDouble, int layer)
    {
        var model = Pickups.Vote(isDouble).At(0f, 0.3f);
        return new SceneObject("Vote") { LocalPosition = at }.With(model).OnLayer(layer)
            .With(new CoinController { _coinRenderer = model.Get<Renderer>()!, _coinRotationSpeed = RoadWorks.Spin });
    }
}
