/*
 * Renders the game's sounds in one of two modes, chosen by --check. Run writes each sound to a WAV
 * file and prints a table row of measurements, while Check writes no files and prints the faults
 * that SoundCheck finds. Both filter Synthesiser.Sounds by a case-sensitive name prefix and return
 * 1 as the exit code if a sound fails, otherwise 0 once there are sounds to handle.
 */
using Brasqua.Game.Ui;
using System.CommandLine;
using System.Diagnostics;

namespace Brasqua.Tools;

/// <summary>Renders scores so that they can be heard and compared. See docs/sounds.md.</summary>
public sealed class SoundsCommand : Command
{
    private readonly ContentFolder content = ContentFolder.Locate();

    public SoundsCommand()
        : base("sounds", "Write every sound as a WAV file and print its length, peak and loudness.")
    {
        var output = new Argument<string>("DIR")
        {
            Description = "The folder for the files.",
            DefaultValueFactory = _ => Path.GetFullPath("../artifacts/sounds", content.Root),
        };
        var only = new Option<string>("--only") { Description = "Only the sounds whose name starts so." };
        var check = new Option<bool>("--check") { Description = "Write nothing; fail on clipping, silence and a loop's seam." };
        Add(output);
        Add(only);
        Add(check);
        // Without --only the prefix is "", which every name starts with, so all sounds are taken.
        // With --check, DIR is not read.
        SetAction(line => line.GetValue(check) ? Check(line.GetValue(only) ?? "") : Run(line.GetValue(output)!, line.GetValue(only) ?? ""));
    }

    private int Run(string output, string prefix)
    {
        var sounds = Synthesiser.Sounds(content).Where(s => s.Name.StartsWith(prefix, StringComparison.Ordinal)).ToList();
        if (sounds.Count == 0)
        {
            Console.Error.WriteLine($"No sound's name starts with \"{prefix}\".");
            return 1;
        }

        Console.WriteLine($"{"sound",-24} seconds  peak dB  loudness dB  render ms");
        // Count visits every sound, where All would stop at the first failure and leave the rest
        // unwritten.
        return sounds.Count(sound => !TryWrite(sound, output)) == 0 ? 0 : 1;
    }

    private int Check(string prefix)
    {
        // Sounds render in parallel, but AsOrdered keeps the faults in list order, so the output
        // is the same from run to run.
        var faults = Synthesiser.Sounds(content).Where(s => s.Name.StartsWith(prefix, StringComparison.Ordinal))
            .AsParallel().AsOrdered()
            .SelectMany(sound => SoundCheck.Faults(Synthesiser.Render(content, sound)).Select(fault => $"{sound.Name} {fault}"))
            .ToList();
        faults.ForEach(Console.Error.WriteLine);
        return faults.Count == 0 ? 0 : 1;
    }

    private bool TryWrite(Sound sound, string output)
    {
        // Only a ContentException is confined to its sound; a failed file write, such as an
        // IOException, ends the whole run.
        try
        {
            var clock = Stopwatch.StartNew();
            var wave = Synthesiser.Render(content, sound);
            // Read before the file is written, so that the time covers rendering alone.
            var took = clock.ElapsedMilliseconds;

            var path = Path.Combine(output, sound.Name + ".wav");
            // The folder comes from the full path, so a name like "a/b" gets its subfolder "a".
            Directory.CreateDirectory(Path.GetDirectoryName(path)!);
            File.WriteAllBytes(path, wave.ToWav());
            Console.WriteLine(
                $"{sound.Name,-24} {wave.Seconds,7:F2} {wave.MeasurePeak(),8:F1} {wave.MeasureLoudness(),12:F1} {took,10}");
            return true;
        }
        catch (ContentException error)
        {
            Console.Error.WriteLine(error.Message);
            return false;
        }
    }
}
