namespace Brasqua.Desktop.Tests;

public sealed class BundledLibrariesTests
{
    /// <summary>Each library by the name that its binding asks for, found in a folder of libraries by its file's name.</summary>
    [Fact]
    public void EachNativeLibraryIsFoundInTheBundlesFolderByTheNameItsBindingAsksFor()
    {
        using var temp = new TempFolder();
        var native = Path.Combine(Directory.GetDirectories(Path.Combine(AppContext.BaseDirectory, "runtimes")).Single(), "native");
        var ending = OperatingSystem.IsWindows() ? ".dll" : OperatingSystem.IsMacOS() ? ".dylib" : ".so";
        foreach (var file in Directory.GetFiles(native))
            File.Copy(file, Path.Combine(temp.Path, Path.GetFileName(file)));

        foreach (var name in new[] { "raylib", "libSkiaSharp", "libHarfBuzzSharp", "e_sqlite3" })
            Assert.NotEqual(0, BundledLibraries.Load(temp.Path, name, ending));
        Assert.Equal(0, BundledLibraries.Load(temp.Path, "notthere", ending));
    }
}
