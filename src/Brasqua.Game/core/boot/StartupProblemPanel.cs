using static Brasqua.Game.Ui.Kit;

namespace Brasqua.Game.Core;

/// <summary>
/// The game cannot start: its data folder is in use or cannot be written to, or its settings are wrong. A player who
/// started it from an icon has no terminal to read that on, so the window opens on this alone, says why, and ends the
/// game when it has been read. The folder or file at fault, if any, stands on a small line of its own, as a path is not
/// words to read but a place to look.
/// </summary>
public sealed class StartupProblemPanel(Func<string> reason, string? location = null) : UIView, IBackHandler
{
    public int BackPriority => int.MaxValue;

    /// <summary>Fills an empty world with the panel, and nothing else.</summary>
    public static void Launch(World world, Func<string> reason, string? location = null)
    {
        world.MakeCurrent();
        new StartupProblemPanel(reason, location).Open(world.Scenes.Persistent.Root);
    }

    public void OnClickQuit() => World.RequestQuit();

    public bool HandleBack()
    {
        OnClickQuit();
        return true;
    }

    protected override Node Build()
    {
        var why = Paragraph(reason, 720).Named("reason");
        return UnreadableFilePanel.EndingDialog(Text("storage_cannot_start"), OnClickQuit,
            location is null ? [why] : [why, UnreadableFilePanel.LocationLine(location)]);
    }
}
