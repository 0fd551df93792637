namespace Velmora.Content;

/// <summary>The two faces that all lettering is set in.</summary>
public static class Typefaces
{
    /// <summary>For titles, buttons, numbers and signs.</summary>
    public static Font ExtraBold { get; } = Embedded("OpenSans-ExtraBold.ttf");

    /// <summary>For sentences.</summary>
    public static Font SemiBold { get; } = Embedded("OpenSans-SemiBold.ttf");

    /// <summary>Whether both faces draw every letter of a name as itself, with plain spaces between its words.</summary>
    public static bool ShowAsWritten(string name) => name.EnumerateRunes().All(letter =>
        letter.Value == ' ' || (ExtraBold.DrawsAsItself(letter.Value) && SemiBold.DrawsAsItself(letter.Value)));

    private static Font Embedded(string file)
    {
        using var stream = typeof(Typefaces).Assembly.GetManifestResourceStream(file)!;
        var bytes = new byte[stream.Length];
        stream.ReadExactly(bytes);
        return new Font(bytes);
    }
}
