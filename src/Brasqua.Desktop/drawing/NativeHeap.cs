using System.Runtime.InteropServices;

namespace Brasqua.Desktop;

/// <summary>
/// The C heap that art is made on. Each rasterising thread would get a heap of its own, and a heap keeps what was freed
/// in it: after a few kitchens the game would hold far more memory than its textures need.
/// </summary>
internal static partial class NativeHeap
{
    private const int ArenaMaxOption = -8;
    private const int MmapThresholdOption = -3;
    private const int Arenas = 2;

    /// <summary>
    /// Pixels of this size and more are mapped from the system on their own, and go straight back when freed. Left to
    /// itself the C library raises this bar to the largest block freed so far, and textures then end up scattered
    /// through the heap, which can't give back a page that a small block still holds.
    /// </summary>
    private const int OwnMappingBytes = 128 * 1024;

    /// <summary>Before the threads start.</summary>
    public static void Configure()
    {
        if (OperatingSystem.IsLinux())
            _ = TryCall(() => mallopt(ArenaMaxOption, Arenas)) && TryCall(() => mallopt(MmapThresholdOption, OwnMappingBytes));
    }

    /// <summary>Gives back what has been freed, once a scene's art has gone.</summary>
    /// <param name="collect">
    /// Collects the garbage first, which only a loading screen can hide. Drawing art leaves the C heap holding objects
    /// that only the garbage collector lets go of, and they weigh far more there than in the managed heap, which would
    /// not collect them for a long while by itself.
    /// </param>
    public static void GiveBack(bool collect)
    {
        if (collect)
        {
            GC.Collect();
            GC.WaitForPendingFinalizers();
        }

        if (OperatingSystem.IsLinux())
            _ = TryCall(() => malloc_trim(0));
    }

    // A C library without these, such as musl, or one that can't be found by this name, leaves the heap as it is.
    private static bool TryCall(Func<int> call)
    {
        try
        {
            return call() != 0;
        }
        catch (Exception missing) when (missing is EntryPointNotFoundException or DllNotFoundException)
        {
            return false;
        }
    }

    [LibraryImport("libc")]
    private static partial int mallopt(int option, int value);

    [LibraryImport("libc")]
    private static partial int malloc_trim(nuint pad);
}
