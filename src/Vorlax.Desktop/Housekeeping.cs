using System.Runtime.InteropServices;

namespace Vorlax.Desktop;

internal static unsafe class Housekeeping
{
    /// <summary>
    /// Loading leaves much garbage, both ours and that of the native libraries. Clearing it as the load ends saves memory, and a pause
    /// in the fight.
    /// </summary>
    public static void ReturnMemory()
    {
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
        if (NativeLibrary.TryLoad("libc.so.6", out nint library) && NativeLibrary.TryGetExport(library, "malloc_trim", out nint trim))
        {
            ((delegate* unmanaged[Cdecl]<nuint, int>)trim)(0);
        }
    }
}
