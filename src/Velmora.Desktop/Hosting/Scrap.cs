using System.Runtime.InteropServices;

namespace Velmora.Desktop;

/// <summary>The memory that making the game's models, pictures and shaders leaves behind.</summary>
public static partial class Scrap
{
    /// <summary>
    /// So much made since the last return is worth a frame's pause. A run allocates next to nothing, so only a burst
    /// of making gets here, such as the streets of a long run's first tiles of a kind.
    /// </summary>
    private const long PileBytes = 32L << 20;

    /// <summary>
    /// About a minute. The C library keeps what the graphics driver frees from one picture to the next, a little more of
    /// it as time goes on; handing that back costs a millisecond or so.
    /// </summary>
    private const int PicturesPerTrim = 3600;

    private static long _allocatedAtReturn;
    private static int _picturesSinceTrim;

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

    /// <summary>
    /// Call once a picture. A long run has no quiet moment, and without this what it makes on the way would stay until
    /// the run ends: the collector keeps the heap that it once needed, however little of it is still in use.
    /// </summary>
    public static void ReturnIfPiledUp()
    {
        if (GC.GetTotalAllocatedBytes() - _allocatedAtReturn > PileBytes)
        {
            // Collecting beside the game rather than halting it for the tens of milliseconds that a full collection
            // takes. What it frees is used again; the quiet moments hand the rest back.
            GC.Collect(GC.MaxGeneration, GCCollectionMode.Forced, blocking: false);
            _allocatedAtReturn = GC.GetTotalAllocatedBytes();
        }
        else if (++_picturesSinceTrim >= PicturesPerTrim)
        {
            TrimNative();
        }
    }

    /// <summary>Hands it back to the system, which takes a few frames' time.</summary>
    public static void Return()
    {
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
        _allocatedAtReturn = GC.GetTotalAllocatedBytes();
        TrimNative();
    }

    private static void TrimNative()
    {
        _picturesSinceTrim = 0;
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
