using System.CommandLine;
using Brasqua.Tools;

var root = new RootCommand("Brasqua's development tools.");
foreach (var command in Discovery.CreateAll<Command>())
    root.Add(command);

return root.Parse(args).Invoke();
