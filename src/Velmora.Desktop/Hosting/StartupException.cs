namespace Velmora.Desktop;

/// <summary>Why the game can't start. The numbers are the program's exit codes.</summary>
public enum StartupProblem
{
    BadSetting = 2,
    NoGraphics = 3,
    DataFolderUnusable = 4,
    AlreadyRunning = 5,
}

/// <summary>Something that the player can put right. The message is one line, written for them.</summary>
public sealed class StartupException(StartupProblem problem, string message) : Exception(message)
{
    public StartupProblem Problem => problem;

    public static StartupException BadSetting(string message) =>
        new(StartupProblem.BadSetting, $"{message.ReplaceLineEndings(" ")} See --help.");
}
