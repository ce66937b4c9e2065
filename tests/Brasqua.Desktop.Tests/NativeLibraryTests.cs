namespace Brasqua.Desktop.Tests;

public sealed class NativeLibraryTests
{
    [Fact]
    public void A_damaged_library_is_told_by_its_file_the_loaders_reason_and_the_systems_the_game_needs()
    {
        using var folder = new TempFolder();
        File.WriteAllText(Path.Combine(folder.Path, "libraylib.so"), "not a library");
        var thrown = new TypeInitializationException("Raylib_cs.Raylib", new DllNotFoundException(
            "Unable to load shared library 'raylib' or one of its dependencies. In order to help diagnose loading problems, consider setting the LD_DEBUG environment variable: "));

        var problem = NativeLibraries.Explain(NativeLibraries.Find(thrown)!, folder.Path);

        Assert.StartsWith("Brasqua cannot start: its library libraylib.so could not be loaded (", problem.Message);
        Assert.Contains(Path.Combine(folder.Path, "libraylib.so") + ":", problem.Message);
        Assert.DoesNotContain("LD_DEBUG", problem.Message);
        Assert.EndsWith(NativeLibraries.LinuxSystems, problem.Message);
        Assert.Null(NativeLibraries.Find(new IOException("another problem")));
    }
}
