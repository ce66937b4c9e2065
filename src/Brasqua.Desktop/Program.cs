using Brasqua.Desktop;
using Brasqua.Game.Platform;

BundledLibraries.Find();
var line = new PlayCommand().Parse(args);
if (line.Errors is [var mistake, ..])
{
    Terminal.Tell($"{mistake.Message} See --help.");
    return 2;
}

try
{
    return line.Invoke(new() { EnableDefaultExceptionHandler = false });
}
catch (Exception error) when (error is StartupException or SettingsException or ContentException)
{
    Terminal.Tell(error.Message);
    PlayCommand.ShowProblem(error);
    return 1;
}
