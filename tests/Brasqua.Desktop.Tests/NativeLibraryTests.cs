/*
 * Checks how a failed start is put into words and how the words reach the player. The first test
 * builds the message for a native library that will not load, the second the command that shows a
 * sentence in a desktop dialog. Both write what they need into a temporary folder: a text file as
 * the library, shell scripts as the dialog tools.
 */
namespace Brasqua.Desktop.Tests;

[System.Runtime.Versioning.UnsupportedOSPlatform("windows")]
public sealed class NativeLibraryTests
{
    [Fact]
    public void ADamagedLibraryIsToldByItsFileTheLoadersReasonAndTheSystemsTheGameNeeds()
    {
        using var folder = new TempFolder();
        File.WriteAllText(Path.Combine(folder.Path, "libraylib.so"), "not a library");
        // The runtime wraps a failed load this way when a static constructor needs the library, so
        // Find has to look at the inner exception.
        var thrown = new TypeInitializationException("Raylib_cs.Raylib", new DllNotFoundException(
            "Unable to load shared library 'raylib' or one of its dependencies. In order to help diagnose loading problems, consider setting the LD_DEBUG environment variable: "));

        var problem = NativeLibraries.Explain(NativeLibraries.Find(thrown)!, folder.Path);

        Assert.StartsWith("Brasqua cannot start: its library libraylib.so could not be loaded (", problem.Message);
        Assert.Contains(Path.Combine(folder.Path, "libraylib.so") + ":", problem.Message);
        Assert.DoesNotContain("LD_DEBUG", problem.Message);
        Assert.EndsWith(NativeLibraries.LinuxSystems, problem.Message);
        Assert.Null(NativeLibraries.Find(new IOException("another problem")));
    }

    [Theory]
    [InlineData("xmessage")]
    [InlineData("kdialog xmessage")]
    [InlineData("zenity kdialog xmessage")]
    public void TheSentenceReachesTheFirstDialogToolTheDesktopHasWholeAndNeverThroughAShell(string tools)
    {
        using var folder = new TempFolder();
        var said = Path.Combine(folder.Path, "said");
        foreach (var tool in tools.Split(' '))
        {
            var path = Path.Combine(folder.Path, tool);
            // Prints each argument on a line of its own, so the test can read back exactly what
            // the tool was given.
            File.WriteAllText(path, $"#!/bin/sh\nprintf '%s\\n' \"$@\" > '{said}'\n");
            // Octal 755: without an execute bit the script could not be started.
            File.SetUnixFileMode(path, (UnixFileMode)0b111_101_101);
        }

        // A shell or a markup reader would change this sentence, so finding it unchanged proves
        // that it went as one plain argument.
        const string Sentence = "It can't load <b>lib</b> & $(touch gone); `this`";
        // The first folder on the search path does not exist, so the search has to go on to the
        // second.
        var command = DesktopMessage.Command(Sentence, $"/nowhere{Path.PathSeparator}{folder.Path}", desktop: true)!;
        Assert.Equal(Path.Combine(folder.Path, tools.Split(' ')[0]), command.FileName);
        using (var dialog = System.Diagnostics.Process.Start(command)!)
            dialog.WaitForExit();

        var arguments = File.ReadAllLines(said);
        Assert.Contains(Sentence, arguments);
        Assert.Equal(tools.StartsWith("zenity", StringComparison.Ordinal), arguments.Contains("--no-markup"));
        Assert.False(File.Exists(Path.Combine(folder.Path, "gone")));
        Assert.Null(DesktopMessage.Command(Sentence, folder.Path, desktop: false));
    }
}
