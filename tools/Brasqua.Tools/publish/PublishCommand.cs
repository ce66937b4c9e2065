using System.CommandLine;

namespace Brasqua.Tools;

public sealed class PublishCommand : Command
{
    public PublishCommand()
        : base("publish", "Make folders that run the game without .NET installed, under artifacts/publish.")
    {
        var runtimes = new Argument<string[]>("RUNTIME") { DefaultValueFactory = _ => [.. Publisher.Runtimes] };
        runtimes.AcceptOnlyFromAmong([.. Publisher.Runtimes]);
        Add(runtimes);
        SetAction(line =>
        {
            foreach (var runtime in line.GetRequiredValue(runtimes))
                Console.WriteLine(Publisher.Publish(runtime));
        });
    }
}
