using System.Runtime.InteropServices;

namespace Vorlax.Desktop;

internal static unsafe class Housekeeping
{
    /// <summary>The C library's setting for how many heaps its threads share.</summary>
    private const int HeapCountSetting = -8;

    /// <summary>The most heaps that the C library keeps for all the threads together.</summary>
    private const int SharedHeaps = 2;

    /// <summary>
    /// The loads and the rasteriser run on many threads, and by default the C library gives most of them a heap of its own, each of
    /// which keeps what was freed in it. From here on, new threads share the few heaps that the runtime's own threads have made: that
    /// keeps some fifteen megabytes less resident, and costs the frame no time to speak of. Call it before the game's threads start.
    /// </summary>
    public static void ShareNativeHeaps()
    {
        if (CLibrary("mallopt") is var option and not 0)
        {
            ((delegate* unmanaged[Cdecl]<int, int, int>)option)(HeapCountSetting, SharedHeaps);
        }
    }

    /// <summary>
    /// Loading leaves much garbage, both ours and that of the native libraries. Clearing it as the load ends saves memory, and a pause
    /// in the fight.
    /// </summary>
    public static void ReturnMemory()
    {
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
        if (CLibrary("malloc_trim") is var trim and not 0)
        {
            ((delegate* unmanaged[Cdecl]<nuint, int>)trim)(0);
        }
    }

    /// <summary>A function of the C library, or 0 where there is none, as on a system without it.</summary>
    private static nint CLibrary(string function) =>
        NativeLibrary.TryLoad("libc.so.6", out nint library) && NativeLibrary.TryGetExport(library, function, out nint address) ? address : 0;
}
