using System.Runtime.InteropServices;

namespace Velmora.Desktop;

/// <summary>The memory that making the game's models, pictures and shaders leaves behind.</summary>
internal static partial class Scrap
{
    /// <summary>Hands it back to the system. This takes a few frames' time, so it belongs behind the splash.</summary>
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
