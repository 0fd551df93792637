namespace Velmora.Content;

/// <summary>The two faces that all lettering is set in.</summary>
public static class Typefaces
{
    /// <summary>For titles, buttons, numbers and signs.</summary>
    public static Font ExtraBold { get; } = Embedded("OpenSans-ExtraBold.ttf");

    /// <summary>For sentences.</summary>
    public static Font SemiBold { get; } = Embedded("OpenSans-SemiBold.ttf");

    private static Font Embedded(string file)
    {
        using var stream = typeof(Typefaces).Assembly.GetManifestResourceStream(file)!;
        var bytes = new byte[stream.Length];
        stream.ReadExactly(bytes);
        return new Font(bytes);
    }
}
