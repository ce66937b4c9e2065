using Brasqua.Game.Ui;
using static Brasqua.Game.Ui.Kit;

namespace Brasqua.Game.Core;

/// <summary>
/// A file of the player's is there, but the game could not read it. It says where the file is, that nothing was
/// changed, and ends the game; there is no way past it, for anything the game did next could cost the player's progress.
/// </summary>
public sealed class UnreadableFilePanel(string location) : UIView, IBackHandler
{
    // Above all else, a spinner or a video too: nothing under it can be answered any more.
    private const int Over = Layers.Video + Layers.Depth;

    public string Location => location;

    public int BackPriority => int.MaxValue;

    /// <summary>Over every scene, and it outlasts their changes. A second file that fails adds nothing.</summary>
    public static void Show(string location)
    {
        Log.Error($"{location} is there but cannot be read. Nothing was changed; the game ends.");
        if (World.Find<UnreadableFilePanel>() == null)
            new UnreadableFilePanel(location).Open(World.Current.Scenes.Persistent.Root);
    }

    public void OnClickQuit() => World.RequestQuit();

    public bool HandleBack()
    {
        OnClickQuit();
        return true;
    }

    protected override Node Build() => EndingDialog(Text("storage_unreadable_title"), OnClickQuit,
            Paragraph(Text("storage_unreadable_message"), 720),
            LocationLine(location),
            Paragraph(Text("storage_unreadable_advice"), 720, Theme.Small))
        .Ordered(Over);

    /// <summary>A path, small and on its own line, for a player who wants to look for it.</summary>
    internal static Node LocationLine(string location) => Label(Theme.Small, Plain(location)).Sized(720, 44).Named("location");

    /// <summary>The chef who tells a problem, standing in a place of the given height beside what is wrong.</summary>
    internal static Node SadChef(float height = 340) => Spacer(240 * height / 340, height)
        .With(new Rig("mascot/chef", clip: "sad").Scaled(0.58f * height / 340).Anchored(Anchors.Bottom).Node);

    /// <summary>A red dialog with the sad chef beside what is wrong, and a way out only.</summary>
    internal static Node EndingDialog(Func<string> title, Action quit, params Node[] parts) => Dialog(title, onClose: null,
            Row(30, SadChef(), Column(18, parts)))
        .Toned(Tone.Red)
        .Footer(TextButton("quit", Text("storage_quit"), quit, Tone.Red));
}
