using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Velmora.Desktop;

/// <summary>Linux's sound library, which prints pages of complaints while it looks for a device.</summary>
internal static unsafe class Alsa
{
    /// <summary>Keeps the complaints off the terminal. Does nothing where the library is missing.</summary>
    public static void Hush()
    {
        // The library is never freed, since it would forget the handler.
        if (NativeLibrary.TryLoad("libasound.so.2", out var library)
            && NativeLibrary.TryGetExport(library, "snd_lib_error_set_handler", out var setHandler))
        {
            ((delegate* unmanaged[Cdecl]<delegate* unmanaged[Cdecl]<void>, int>)setHandler)(&Ignore);
        }
    }

    // In the C convention the caller clears up the arguments, so a handler that reads none need not declare them.
    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Ignore() { }
}
