/*
 * Parses a verb's arguments and hands them out as text, numbers or ranges. Unknown names are
 * refused at once in the constructor, but a value is checked only when the verb asks for it.
 */
using Velmora.Desktop;

namespace Velmora.Playtest;

/// <summary>The options after a verb. A bad one is a <see cref="StartupException"/>.</summary>
internal sealed class VerbOptions
{
    private readonly Dictionary<string, string?> _given;

    public VerbOptions(IVerb verb, IEnumerable<string> arguments)
    {
        _given = CommandLine.Parse(arguments);
        // The help text doubles as the list of allowed names: "--seeds 1-50 [--idle]" splits into
        // pieces that include "--seeds" and "--idle". An option missing from that text is refused.
        var known = verb.Options.Split(' ', '[', ']');
        if (_given.Keys.FirstOrDefault(name => !known.Contains($"--{name}")) is { } unknown)
            throw StartupException.BadSetting($"{verb.Name} has no option --{unknown}.");
    }

    public bool Has(string name) => _given.ContainsKey(name);

    /// <summary>
    /// Null means that the option is absent; one given without a value throws.
    /// </summary>
    public string? Text(string name) => Has(name) ? _given[name] ?? throw Bad(name, "a value") : null;

    public float Amount(string name, float fallback) => Text(name) switch
    {
        null => fallback,
        var text when float.TryParse(text, out var amount) && float.IsFinite(amount) && amount > 0f => amount,
        _ => throw Bad(name, "a number above zero"),
    };

    /// <summary>Whole numbers, given as <c>7</c> or <c>1-50</c>.</summary>
    public IEnumerable<int> Range(string name, string fallback)
    {
        // "7" gives a single piece, which serves as both ends; "1-50" gives 50 numbers, both ends
        // included.
        var ends = (Text(name) ?? fallback).Split('-', 2);
        return int.TryParse(ends[0], out var first) && int.TryParse(ends[^1], out var last) && first <= last
            ? Enumerable.Range(first, last - first + 1)
            : throw Bad(name, "a number or a range such as 1-50");
    }

    private static StartupException Bad(string name, string expected) =>
        StartupException.BadSetting($"--{name} needs {expected}.");
}
