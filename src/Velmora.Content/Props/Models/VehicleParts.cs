using static Velmora.Content.Markings;
using static Velmora.Content.Paints;

namespace Velmora.Content;

/// <summary>What buses and cars have in common.</summary>
internal static class VehicleParts
{
    extension(MeshBuilder b)
    {
        /// <summary>A pair of tyres whose outer faces are <paramref name="halfWidth"/> from the middle.</summary>
        public MeshBuilder Tyres(float halfWidth, float z, float radius) => b.BothSides(() => b.Cylinder(
            new(halfWidth - 0.2f, radius, z), new(halfWidth, radius, z), radius, Rubber, sides: 12));

        public MeshBuilder Hubcaps(float halfWidth, float z, float radius) => b.BothSides(() => b.Cone(
            new(halfWidth, radius, z), new(halfWidth + 0.02f, radius, z), radius * 0.58f, Chrome, sides: 8));

        /// <summary>The dark well behind a tyre, as a mark on a flank.</summary>
        public MeshBuilder WheelArch(float z, float tyreRadius, Color paint) => b.Cutout(
            new(z, tyreRadius, 0f), Contours.Arc(default, tyreRadius * 1.28f, -15f, 195f, 6),
            Palette.Shade(paint).Darker(0.5f));

        /// <summary>A round lamp in a bright ring, facing -z.</summary>
        public MeshBuilder Headlamp(Vector3 center, float radius) => b
            .Cylinder(center, center + Vector3.UnitZ * 0.12f, radius, Chrome, isOpen: true)
            .Disc(center, radius, Palette.Silver)
            .Disc(center.Raised(), radius * 0.78f, Lamp);

        /// <summary>A pane in a dark seal, facing -z.</summary>
        public MeshBuilder Windscreen(Vector3 center, Vector2 size) => b
            .Plate(center, size, 0.08f, Palette.Navy)
            .Plate(center.Raised(), size - new Vector2(0.06f), 0.055f, Glass);

        /// <summary>The streaks of sky that make a pane read as glass.</summary>
        public MeshBuilder Glint(Vector3 center, float height, bool isDouble = true)
        {
            var sheen = new Coat(Color.Hex(0x5C97DE), Color.Hex(0xE3F7FF));
            void Streak(float x, float width) => b.Cutout(center + Vector3.UnitX * x, Outline(
                -height * 0.25f, -height / 2f, height * 0.25f, height / 2f,
                height * 0.25f + width, height / 2f, -height * 0.25f + width, -height / 2f), sheen);

            Streak(0f, height * 0.28f);
            if (isDouble)
                Streak(height * 0.4f, height * 0.1f);
            return b;
        }

        public MeshBuilder Grille(Vector3 center, Vector2 size)
        {
            b.Plate(center, size, size.Y * 0.3f, Rubber);
            foreach (var y in Row(3, size.Y * 0.27f))
                b.Panel(center.Raised() + Vector3.UnitY * y, size * new Vector2(0.84f, 0.11f), Palette.Silver);
            return b;
        }
    }
}
