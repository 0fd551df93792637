/*
 * Draws a ramp that climbs along +z from the ground to the height of a bus. Deck makes the sides,
 * planks and markings, and Trestles adds the posts, rails and dark seams. Both lay the upright
 * deck back by the same angle, so planks and seams stay aligned only while those turns agree.
 */
using static Velmora.Content.Markings;
using static Velmora.Content.Paints;

namespace Velmora.Content;

/// <summary>The plank ramp up to a bus's roof.</summary>
internal static class RampModel
{
    private const float Length = 4.5f;
    private const float Rise = BusModels.Height;
    private const int Planks = 12;

    /// <summary>
    /// The length of the sloping surface, by Pythagoras. It stands above Ramp because static
    /// initialisers run in textual order.
    /// </summary>
    private static readonly float Slope = MathF.Sqrt(Length * Length + Rise * Rise);

    public static PropModel Ramp { get; } = new(Deck, Trestles) { Footprint = new(1.3f, Length) };

    private static void Deck(MeshBuilder b)
    {
        b.OnFlanks(0.6f, () => b.Cutout(
            default, Outline(0f, 0f, Length, 0f, Length, Rise), new Coat(Color.Hex(0x8A5226), Color.Hex(0xB87333))));

        // The deck is drawn upright and then laid back.
        using var laidBack = b.Turned(float.RadiansToDegrees(MathF.Atan2(Length, Rise)), 0f, 0f);
        var width = Slope / Planks;
        for (var i = 0; i < Planks; i++)
        {
            // The two remainders repeat together after six planks, lightening them by 0, 0.16,
            // 0.08, 0.12, 0.04 and 0.2, so no neighbours match.
            var wood = Timber.Lighter(i % 2 * 0.12f + i % 3 * 0.04f);
            b.Panel(new(0f, (i + 0.5f) * width, 0f), new(1.2f, width), new Coat(wood.Darker(0.1f), wood));
        }

        foreach (var y in Row(4, 1.15f))
            b.Chevron(new Vector3(0f, Slope / 2f + y, 0f).Raised(2), 0.76f, 0.7f, Color.White);
        b.BothSides(() => b.Box(new(0.595f, Slope / 2f, 0.02f), new(0.11f, Slope, 0.08f), Palette.Green, Faces.Back));
    }

    private static void Trestles(MeshBuilder b)
    {
        b.BothSides(() =>
        {
            for (var z = Length - 0.07f; z > 1f; z -= 1.05f)
            {
                // The slope's height at z, less 0.08 to keep the post's top under the planks.
                var height = z * Rise / Length - 0.08f;
                b.Box(new(0.61f, height / 2f, z), new(0.07f, height, 0.14f), Timber, Faces.Top | Faces.Bottom);
            }

            b.Box(new(0.61f, 0.07f, 2.4f), new(0.06f, 0.14f, 4.1f), Timber, Faces.Bottom | Faces.Left);
        });

        using var laidBack = b.Turned(float.RadiansToDegrees(MathF.Atan2(Length, Rise)), 0f, 0f);
        // Starts at 1 so that seams fall on the 11 joints and not on the ramp's foot.
        for (var i = 1; i < Planks; i++)
            b.Panel(new Vector3(0f, i * Slope / Planks, 0f).Raised(), new(1.1f, 0.025f), 0x8A5226);
    }
}
