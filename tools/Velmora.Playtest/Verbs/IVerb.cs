namespace Velmora.Playtest;

/// <summary>What a verb found.</summary>
/// <param name="Figures">Any object; its properties become the keys of the last line.</param>
/// <param name="Passed">False makes the exit code non-zero, for a verb that carries on past the game's faults.</param>
internal sealed record Report(object Figures, bool Passed = true);

/// <summary>One way to play the game. An exception that leaves <see cref="Run"/> fails the playtest.</summary>
internal interface IVerb
{
    string Name { get; }

    /// <summary>As the help shows them, such as <c>--seeds 1-50 [--idle]</c>. Any other option is refused.</summary>
    string Options { get; }

    string Summary { get; }

    Report Run(VerbOptions options);
}
