/*
 * Turns the arguments into a dictionary that ignores the case of keys, taking them off a queue one
 * by one; a repeated key keeps its last value.
 */
namespace Velmora.Desktop;

/// <summary>Reads <c>--Key=value</c>, <c>--Key value</c> and a bare <c>--Key</c>, whose value is null.</summary>
public static class CommandLine
{
    private const string Dashes = "--";

    public static bool AsksForHelp(IEnumerable<string> arguments) =>
        arguments.Any(argument => argument is "--help" or "-h");

    /// <exception cref="StartupException">An argument is neither a key nor a key's value.</exception>
    public static Dictionary<string, string?> Parse(IEnumerable<string> arguments)
    {
        var values = new Dictionary<string, string?>(StringComparer.OrdinalIgnoreCase);
        var pending = new Queue<string>(arguments);
        while (pending.TryDequeue(out var argument))
        {
            if (!argument.StartsWith(Dashes))
                throw StartupException.BadSetting($"\"{argument}\" is not of the form --Key=value.");

            // Splitting at the first = alone lets a value contain more of them. Without one, the
            // next argument becomes the value unless it begins with two dashes: --Seed -5 gives
            // -5, while --Offline --Seed=5 leaves Offline null.
            if (argument[Dashes.Length..].Split('=', 2) is [var key, var value])
                values[key] = value;
            else if (pending.TryPeek(out var next) && !next.StartsWith(Dashes))
                values[argument[Dashes.Length..]] = pending.Dequeue();
            else
                values[argument[Dashes.Length..]] = null;
        }

        return values;
    }
}
