using System.Runtime.InteropServices;
using System.Runtime.Loader;

namespace Brasqua.Desktop;

/// <summary>
/// Finds the native libraries (raylib, Skia, HarfBuzz, SQLite) where a macOS bundle keeps them: Contents/Frameworks,
/// beside Contents/MacOS that holds the program. Elsewhere they lie beside the program, where .NET looks by itself.
/// </summary>
public static class BundledLibraries
{
    public static void Find()
    {
        if (OperatingSystem.IsMacOS())
            AssemblyLoadContext.Default.ResolvingUnmanagedDll += (_, name) => Load(Folder(AppContext.BaseDirectory), name, ".dylib");
    }

    public static string Folder(string programFolder) => Path.GetFullPath(Path.Combine(programFolder, "..", "Frameworks"));

    /// <summary>The library by the name that its binding asks for, with or without "lib" and the system's ending; zero where it is not there.</summary>
    public static nint Load(string folder, string name, string ending)
    {
        foreach (var file in new[] { name, name + ending, "lib" + name + ending })
        {
            var path = Path.Combine(folder, file);
            if (File.Exists(path) && NativeLibrary.TryLoad(path, out var library))
                return library;
        }

        return 0;
    }
}
