namespace Velmora.Content;

/// <summary>The campaign poster's colours, which every screen and icon shares.</summary>
public static class Palette
{
    public static Color Navy => Color.Hex(0x1B2A57);

    public static Color Red => Color.Hex(0xE5413E);

    public static Color Cream => Color.Hex(0xFFF6E3);

    public static Color Gold => Color.Hex(0xFFC531);

    /// <summary>Kept for the one thing on a screen that the player should press.</summary>
    public static Color Green => Color.Hex(0x3DBE62);

    /// <summary>Navy, lightened enough for a navy outline to show round it.</summary>
    public static Color Blue => Color.Hex(0x3563C9);

    public static Color Sky => Color.Hex(0x62BDF7);

    /// <summary>The shade of cream.</summary>
    public static Color Sand => Color.Hex(0xEFDDB9);

    /// <summary>The shade of gold.</summary>
    public static Color Amber => Color.Hex(0xE88A14);

    /// <summary>Text of lesser importance on cream.</summary>
    public static Color Slate => Color.Hex(0x66729A);

    public static Color Silver => Color.Hex(0xBCC5D8);

    public static Color Bronze => Color.Hex(0xD4874A);

    /// <summary>Shadows and dimmed backdrops.</summary>
    public static Color Night => Color.Hex(0x0C1433);

    /// <summary>The side of a colour that faces away from the light: richer as well as darker, never muddy.</summary>
    public static Color Shade(Color color) => color * Color.Lerp(color, Color.White, 0.55f) * Color.Hex(0xDBC9CF);
}
