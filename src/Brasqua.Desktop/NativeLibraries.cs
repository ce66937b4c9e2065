using System.Runtime.InteropServices;

namespace Brasqua.Desktop;

/// <summary>A library of the game's own that the system could not load, told in a sentence that names it and why.</summary>
public sealed class NativeLibraryException(string message) : Exception(message);

/// <summary>Turns the runtime's report of a library that would not load into words for the player.</summary>
public static class NativeLibraries
{
    /// <summary>What the shipped Linux libraries were built against.</summary>
    public const string LinuxSystems = "Brasqua needs Linux with glibc 2.35 or newer, such as Ubuntu 22.04, Debian 12 or Fedora 36.";

    private const int LoadNow = 2;

    /// <summary>The library that would not load, anywhere in what was thrown, or null for another problem.</summary>
    public static DllNotFoundException? Find(Exception? error)
    {
        for (; error != null; error = error.InnerException)
        {
            if (error is DllNotFoundException missing)
                return missing;
        }

        return null;
    }

    /// <summary>Names the library, the loader's reason and, on Linux, the systems the game runs on.</summary>
    /// <param name="folder">Where the game's own libraries are.</param>
    public static NativeLibraryException Explain(DllNotFoundException error, string folder)
    {
        var name = error.Message.Split('\'') is [_, var quoted, ..] ? quoted : "a library";
        var (file, reason) = OperatingSystem.IsLinux() && FileOf(name, folder) is { } path
            ? (Path.GetFileName(path), ReasonOnLinux(path))
            : (name, null);
        reason ??= error.Message.Split('\n')[0].TrimEnd('.');
        var systems = OperatingSystem.IsLinux() ? " " + LinuxSystems : "";
        return new($"Brasqua cannot start: its library {file} could not be loaded ({reason}).{systems}");
    }

    private static string? FileOf(string name, string folder) =>
        new[] { $"lib{name}.so", $"{name}.so", name }.Select(file => Path.Combine(folder, file)).FirstOrDefault(File.Exists);

    /// <summary>What the loader says of the file, or null if it loads after all.</summary>
    private static unsafe string? ReasonOnLinux(string path)
    {
        // Newer glibc has the loader's calls in libc itself, and keeps libdl.so.2 only for programs linked long ago.
        foreach (var name in new[] { "libc.so.6", "libdl.so.2" })
        {
            if (!NativeLibrary.TryLoad(name, out var system) || !NativeLibrary.TryGetExport(system, "dlopen", out var open)
                || !NativeLibrary.TryGetExport(system, "dlerror", out var error))
                continue;

            var file = Marshal.StringToCoTaskMemUTF8(path);
            try
            {
                var handle = ((delegate* unmanaged<nint, int, nint>)open)(file, LoadNow);
                return handle != 0 ? null : Marshal.PtrToStringUTF8(((delegate* unmanaged<nint>)error)());
            }
            finally
            {
                Marshal.FreeCoTaskMem(file);
            }
        }

        return null;
    }
}
