/*
 * Gathers entries from the three sources into one array, keeps the last entry for each name and
 * folds those over the default settings. Apply finds the key in SettingKeys and lets it convert
 * the text. Each entry carries its origin, so that an error can say where the text came from.
 * Problems with keys, values or the file surface as a StartupException.
 */
using Microsoft.Extensions.Configuration;

namespace Velmora.Desktop;

/// <summary>Reads the settings file, then the environment, then the command line. The last to set a key wins.</summary>
public static class SettingsReader
{
    public const string FileName = "appsettings.json";

    private const string VariablePrefix = "VELMORA_";

    public static string Help => $"""
        VELMORA, a three-lane endless runner. Play with the arrow keys or drag the mouse; Escape goes back.

        Settings are read from {FileName} beside the program, then from variables such as
        {VariablePrefix}Backend__Host, then from arguments such as --Backend:Host=example.com.

        {string.Join('\n', SettingKeys.All.Select(key => $"  --{key.Name,-27}{key.Meaning}"))}
        """;

    /// <param name="folder">Where the settings file is, if there is one.</param>
    /// <exception cref="StartupException">A key is unknown, a value is bad or the file can't be read.</exception>
    public static Settings Read(string folder, IEnumerable<string> arguments)
    {
        var file = Path.Combine(folder, FileName);
        // The order of the sources is their precedence, because GroupBy keeps it within each group
        // and Last picks from the end. A bad value that a later source overrides is therefore
        // never converted.
        Entry[] entries = [.. FromFile(file), .. FromEnvironment(), .. FromCommandLine(arguments)];
        return entries
            .GroupBy(entry => entry.Name, StringComparer.OrdinalIgnoreCase)
            .Aggregate(new Settings(), (settings, sameKey) => Apply(settings, sameKey.Last()));
    }

    private static Settings Apply(Settings settings, Entry entry)
    {
        var key = SettingKeys.Named(entry.Name)
            ?? throw StartupException.BadSetting($"There is no setting \"{entry.Name}\" ({entry.Origin}).");
        try
        {
            // An empty text still wins over earlier sources: with Seed set to 5 in the file,
            // --Seed= brings back the default.
            return entry.Text == "" ? settings : key.Apply(settings, entry.Text);
        }
        catch (FormatException expected)
        {
            throw StartupException.BadSetting(
                $"{key.Name} must be {expected.Message}, not \"{entry.Text}\" ({entry.Origin}).");
        }
    }

    private static IEnumerable<Entry> FromFile(string path)
    {
        try
        {
            // Build loads the file at once and only the filtering after it is deferred, so a
            // failure to read arises inside this try. A missing file just gives no entries.
            return Entries(new ConfigurationBuilder().AddJsonFile(path, optional: true), $"in {path}");
        }
        catch (Exception error) when (error is InvalidDataException or IOException or UnauthorizedAccessException)
        {
            throw StartupException.BadSetting($"Can't read {path}: {error.GetBaseException().Message}");
        }
    }

    // A backend that runs on its own reads the same variables, and has a few keys more.
    private static IEnumerable<Entry> FromEnvironment() =>
        Entries(new ConfigurationBuilder().AddEnvironmentVariables(VariablePrefix), $"in a {VariablePrefix} variable")
            .Where(entry => SettingKeys.Named(entry.Name) is not null
                || !entry.Name.StartsWith("Backend:", StringComparison.OrdinalIgnoreCase));

    private static IEnumerable<Entry> FromCommandLine(IEnumerable<string> arguments) =>
        CommandLine.Parse(arguments)
            .Select(pair => new Entry(pair.Key, pair.Value ?? BareValue(pair.Key), "on the command line"));

    /// <summary>
    /// A bare --Offline counts as "True" and a bare --Seed is an error. An unknown name also gets
    /// "True" here, and Apply then reports it as unknown.
    /// </summary>
    private static string BareValue(string name) => SettingKeys.Named(name) is { IsSwitch: false } key
        ? throw StartupException.BadSetting($"{key.Name} needs a value, as in --{key.Name}=value.")
        : bool.TrueString;

    /// <summary>
    /// A section such as Backend is listed as a pair of its own with a null value. Without the
    /// filter Apply would refuse it as an unknown setting.
    /// </summary>
    private static IEnumerable<Entry> Entries(IConfigurationBuilder source, string origin) =>
        source.Build().AsEnumerable()
            .Where(pair => pair.Value is not null)
            .Select(pair => new Entry(pair.Key, pair.Value!, origin));

    private readonly record struct Entry(string Name, string Text, string Origin);
}
