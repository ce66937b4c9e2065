namespace Brasqua.Tools;

/// <summary>What this process holds: managed objects, native libraries, and the textures of a software renderer.</summary>
public static class ProcessMemory
{
    /// <summary>Starts the peak afresh, where the system allows it.</summary>
    public static void ResetPeak()
    {
        try
        {
            File.WriteAllText("/proc/self/clear_refs", "5");
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            // The peak then counts from the start of the process, which is only ever more.
        }
    }

    /// <summary>The most that has been resident, in bytes.</summary>
    public static long Peak()
    {
        using var process = System.Diagnostics.Process.GetCurrentProcess();
        return process.PeakWorkingSet64;
    }

    /// <summary>What is resident once the garbage has been collected, in bytes.</summary>
    public static long Settled()
    {
        GC.Collect();
        GC.WaitForPendingFinalizers();
        GC.Collect();
        using var process = System.Diagnostics.Process.GetCurrentProcess();
        return process.WorkingSet64;
    }
}
