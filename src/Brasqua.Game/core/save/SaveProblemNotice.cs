using Brasqua.Game.Ui;
using static Brasqua.Game.Ui.Kit;

namespace Brasqua.Game.Core;

/// <summary>
/// Tells the player, for as long as it lasts, that the game's files cannot be written, over every scene and its changes.
/// The writes are tried again meanwhile, and the notice goes once they have all landed.
/// </summary>
public sealed class SaveProblemNotice : Manager<SaveProblemNotice>
{
    public static SaveProblemNotice instance => Singleton.Get<SaveProblemNotice>();

    private Node? shown;
    private bool shownDiskFull;

    protected override void Update()
    {
        var problem = World.Current.Files.Problem;
        if (problem == null ? shown == null : shown != null && problem.IsDiskFull == shownDiskFull)
            return;

        shown?.Destroy();
        shown = null;
        if (problem == null)
        {
            Log.Info("The game's files are written again.");
            return;
        }

        Log.Warning($"{problem.Path} cannot be written{(problem.IsDiskFull ? ": the disk is full" : "")}. It is tried again.");
        shownDiskFull = problem.IsDiskFull;
        var text = Text(problem.IsDiskFull ? "storage_disk_full" : "storage_cannot_write");
        // A plate takes no room of its own in a row, and its art would spill over the padding and the words.
        var mark = Plate("alert").Sized(Art.Sprite("ui/kit/alert").Box.Size);
        shown = World.Current.Scenes.Persistent.Root.Add(new Node("save problem").With(new Canvas(Layers.Alert)).With(
            DarkWell(Row(18, mark, new Label(Theme.Light, text) { MaxWidth = 1500 }))
                .Anchored(Anchors.Top, 0, -170)
                .Moving(Motion.PopIn)));
    }
}
