using System.Runtime.InteropServices;

namespace Brasqua.Desktop.Tests;

public sealed class SoundCardTests
{
    private const int StandardError = 2;

    /// <summary>Without a sound card, as here, ALSA would print a page of its tries before the game's first word.</summary>
    [Fact]
    public void LookingForASoundCardPrintsNothingOnTheTerminal()
    {
        if (!OperatingSystem.IsLinux())
            return;

        var printed = Printed(() =>
        {
            using var card = new SoundCard(TestOptions.ShippedContent, new RecordedLog());
        });

        Assert.DoesNotContain(printed, line => line.StartsWith("ALSA", StringComparison.Ordinal));
    }

    /// <summary>What the process writes to its standard error meanwhile, from native code too. Lines of other tests go on.</summary>
    private static List<string> Printed(Action action)
    {
        using var folder = new TempFolder();
        var path = Path.Combine(folder.Path, "stderr");
        var saved = Dup(StandardError);
        using (var file = new FileStream(path, FileMode.Create, FileAccess.Write))
        {
            _ = Dup2((int)file.SafeFileHandle.DangerousGetHandle(), StandardError);
            try
            {
                action();
            }
            finally
            {
                _ = Dup2(saved, StandardError);
                _ = Close(saved);
            }
        }

        var lines = File.ReadAllLines(path).ToList();
        lines.Where(line => !line.StartsWith("ALSA", StringComparison.Ordinal)).ToList().ForEach(Console.Error.WriteLine);
        return lines;
    }

    [DllImport("libc", EntryPoint = "dup")]
    private static extern int Dup(int descriptor);

    [DllImport("libc", EntryPoint = "dup2")]
    private static extern int Dup2(int descriptor, int replaced);

    [DllImport("libc", EntryPoint = "close")]
    private static extern int Close(int descriptor);
}
