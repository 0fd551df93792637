using System.Runtime.InteropServices;

namespace Velmora.Desktop;

/// <summary>
/// OpenGL's flush, which raylib doesn't pass on. It sends what has been drawn so far to be carried out while the
/// drawing goes on; without it a driver may wait for the end of the picture before it starts.
/// </summary>
internal static unsafe class GlFlush
{
    private static readonly delegate* unmanaged<void> Flush = Find();

    /// <summary>Where no OpenGL library can be found, the driver starts when the picture is shown, as before.</summary>
    public static void Now()
    {
        if (Flush != null)
            Flush();
    }

    private static delegate* unmanaged<void> Find()
    {
        var library = OperatingSystem.IsWindows() ? "opengl32.dll"
            : OperatingSystem.IsMacOS() ? "/System/Library/Frameworks/OpenGL.framework/OpenGL"
            : "libGL.so.1";
        return NativeLibrary.TryLoad(library, out var handle)
            && NativeLibrary.TryGetExport(handle, "glFlush", out var flush)
                ? (delegate* unmanaged<void>)flush
                : null;
    }
}
