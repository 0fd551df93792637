using System.Runtime.InteropServices;

namespace Velmora.Desktop;

/// <summary>The memory that making the game's models, pictures and shaders leaves behind.</summary>
public static partial class Scrap
{
    /// <summary>As the splash ends and as each run does, when nobody would notice a lost frame.</summary>
    public static void ReturnInQuietMoments()
    {
        UserLogin.onLoadingComplete += Return;
        GameController.OnGameStateChanged += (_, state) =>
        {
            if (state == GameController.GameState.GameOver)
                Return();
        };
    }

    /// <summary>Hands it back to the system, which takes a few frames' time.</summary>
    public static void Return()
    {
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
        try
        {
            if (OperatingSystem.IsLinux())
                _ = malloc_trim(0);
        }
        catch (EntryPointNotFoundException)
        {
            // Not every C library has it.
        }
    }

    [LibraryImport("libc")]
    private static partial int malloc_trim(nuint keep);
}
