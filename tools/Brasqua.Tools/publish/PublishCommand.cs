/*
 * Publishes the game for each named runtime in turn, or for all of Publisher.Runtimes when none is
 * named, and prints each program's path. An exception from one runtime ends the loop, so later
 * ones are not built.
 */
using System.CommandLine;

namespace Brasqua.Tools;

public sealed class PublishCommand : Command
{
    public PublishCommand()
        : base("publish", "Make folders that run the game without .NET installed, under artifacts/publish.")
    {
        var runtimes = new Argument<string[]>("RUNTIME") { DefaultValueFactory = _ => [.. Publisher.Runtimes] };
        runtimes.AcceptOnlyFromAmong([.. Publisher.Runtimes]);
        var archive = new Option<bool>("--archive") { Description = "Also pack each folder as players download it, and say how large it is." };
        Add(runtimes);
        Add(archive);
        SetAction(line =>
        {
            foreach (var runtime in line.GetRequiredValue(runtimes))
            {
                Console.WriteLine(Publisher.Publish(runtime));
                if (line.GetValue(archive))
                {
                    // Must follow Publish, since it packs the folder and reads the version that
                    // the publish left behind.
                    var path = Archive.Make(runtime);
                    Console.WriteLine($"{path}: {new FileInfo(path).Length / (double)(1 << 20):0.0} MB");
                }
            }
        });
    }
}
