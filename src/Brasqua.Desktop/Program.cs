using Brasqua.Desktop;
using Brasqua.Game.Platform;

BundledLibraries.Find();
Terminal.Attach();
var command = new PlayCommand();
var line = command.Parse(args);
if (line.Errors is [var mistake, ..])
{
    // From a shortcut or a menu, nobody reads a terminal: the game's own dialog says it instead.
    var problem = new StartupException($"{mistake.Message} See --help.");
    PlayCommand.Tell(problem, line.GetValue(command.DataFolder));
    if (!Terminal.Present)
        PlayCommand.ShowProblem(problem);
    return 2;
}

try
{
    return line.Invoke(new() { EnableDefaultExceptionHandler = false });
}
catch (Exception error) when (error is StartupException or SettingsException or ContentException)
{
    PlayCommand.Tell(error, line.GetValue(command.DataFolder));
    PlayCommand.ShowProblem(error);
    return 1;
}
catch (NativeLibraryException error)
{
    // The game's window is what cannot open: the desktop shows the sentence, which the log already has.
    Terminal.Tell(error.Message);
    DesktopMessage.Show(error.Message);
    return 1;
}
