/*
 * Adds the command that stages the registered shots and writes each as a PNG under the given
 * folder. The constructor declares the arguments and turns them into TestOptions, and Run selects
 * the shots, stages them one after another and photographs them with one shared Studio.
 */
using System.CommandLine;

namespace Brasqua.Tools;

public sealed class ShotsCommand : Command
{
    public ShotsCommand()
        : base("shots", "Write a picture of every registered screen, drawn by the real renderer.")
    {
        var folder = new Argument<string>("DIR") { Description = "Where the pictures go." };
        var names = new Argument<string[]>("NAME") { Description = "Only the shots whose names start so." };
        var size = new SizeOption();
        var language = new Option<string>("--language") { Description = "A folder of content/texts." };
        // The languages are read from the shipped content while the command is being built, so
        // that content must be readable even before a shot is run.
        language.AcceptOnlyFromAmong([.. Localisation.LanguagesOf(TestOptions.ShippedContent)]);
        Add(folder);
        Add(names);
        Add(size);
        Add(language);
        SetAction(line => Run(
            line.GetValue(folder)!,
            line.GetValue(names) ?? [],
            new() { WindowSize = line.GetValue(size), Language = line.GetValue(language) }));
    }

    private static int Run(string folder, string[] names, TestOptions options)
    {
        var all = Shot.All();
        // A prefix that matches nothing ends the run before any picture is written, and the full
        // list of names helps to correct it.
        if (names.FirstOrDefault(name => !all.Exists(shot => shot.Name.StartsWith(name))) is { } unknown)
        {
            Console.Error.WriteLine($"No shot starts with '{unknown}'. There are:");
            all.ForEach(shot => Console.Error.WriteLine($"  {shot.Name}"));
            return 1;
        }

        using var studio = new Studio();
        var failures = 0;
        // No names means all shots. A shot that matches several prefixes is still taken once.
        foreach (var shot in all.Where(shot => names.Length == 0 || names.Any(shot.Name.StartsWith)))
        {
            try
            {
                using var world = shot.Stage(options);
                studio.Photograph(world, Path.Combine(folder, shot.Name + ".png"));
            }
            catch (Exception error)
            {
                // One failing shot does not stop the others; it only makes the exit code 1. Its
                // world, if staged, is already disposed here.
                Console.Error.WriteLine($"FAILED {shot.Name}: {error}");
                failures++;
            }
        }

        return failures == 0 ? 0 : 1;
    }
}
