namespace Velmora.Engine;

/// <summary>
/// How much closer the common awkward pairs of letters sit, for a face that carries no kerning of its own. Only
/// letters and the stops after them: figures keep their widths, so that a counting number never jiggles.
/// </summary>
internal static class Kerning
{
    private const float PerMille = 0.001f;

    private static readonly Dictionary<(int, int), float> Pairs = Read(
        // Capitals with slanted or open sides.
        ("A", "TVWY", -70), ("A", "CGOQU", -20), ("TVWY", "A", -70), ("L", "TVY", -90), ("L", "W", -70),
        ("PF", "A", -50), ("OQD", "AVWXY", -25), ("TVWY", "OCGQ", -25), ("OD", "T", -20), ("K", "OCG", -30), ("R", "TVWY", -25),
        // A capital over the small letters that tuck beneath it.
        ("T", "aceosu", -90), ("T", "rwy", -60), ("VW", "aeo", -50), ("Y", "aeo", -80), ("Y", "u", -60),
        ("P", "aeo", -30), ("F", "aeo", -30),
        // Stops that tuck under an overhang.
        ("TVWYPF", ".,", -100), ("rvwy", ".,", -50));

    /// <summary>The change to the room between two characters, in ems.</summary>
    public static float Between(int left, int right) => Pairs.GetValueOrDefault((left, right));

    private static Dictionary<(int, int), float> Read(params (string Lefts, string Rights, int PerMille)[] groups)
    {
        var pairs = new Dictionary<(int, int), float>();
        foreach (var (lefts, rights, perMille) in groups)
        {
            foreach (var left in lefts)
            {
                foreach (var right in rights)
                    pairs[(left, right)] = perMille * PerMille;
            }
        }

        return pairs;
    }
}
