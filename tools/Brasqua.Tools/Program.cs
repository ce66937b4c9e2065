/*
 * Gathers the discovered commands under one root and runs the one that the arguments name.
 */
using System.CommandLine;
using Brasqua.Tools;

var root = new RootCommand("Brasqua's development tools.");
foreach (var command in Discovery.CreateAll<Command>())
    root.Add(command);

try
{
    // With the library's handler off, exceptions reach the catch below.
    return root.Parse(args).Invoke(new() { EnableDefaultExceptionHandler = false });
}
catch (Exception error)
{
    Console.Error.WriteLine(error is ContentException or StartupException ? error.Message : error);
    return 1;
}
