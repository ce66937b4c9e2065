/*
 * Keeps a rolling view of the last 26 log messages. A message may be logged on another thread, so
 * the handler only puts it in a concurrent queue, and Update empties that queue and alone writes
 * to the labels.
 */
using Brasqua.Game.Ui;
using System.Collections.Concurrent;
using static Brasqua.Game.Ui.Kit;

namespace Brasqua.Game.Online.Samples;

/// <summary>The backdrop of every sample, with the last lines of the log, where the samples say most of what they do.</summary>
internal sealed class SampleConsole : Component
{
    private const int Lines = 26;
    private const int Letters = 66;

    private readonly ConcurrentQueue<string> unread = new();
    private readonly Label[] lines =
        [.. Enumerable.Range(0, Lines).Select(_ => Label(new(23, Theme.Cream) { Align = TextAlign.Left, Tags = false }).Sized(840, 35))];

    protected override void OnAttach() => Node.With(new Canvas(Layers.Backdrop)).With(
        new Image("maps/zone1/backdrop") { Fit = ImageFit.Cover }.Stretched(),
        new ColorFill(Theme.Dim).Stretched(),
        DarkWell(Column(0, lines.Select(line => line.Node))).At(480, 0));

    protected override void OnCreate() => World.Logged += (_, message, _) => unread.Enqueue(message);

    protected override void Update()
    {
        while (unread.TryDequeue(out var message))
        {
            // Moves each text up one line, dropping the oldest. Going from the top down copies
            // each text before it is overwritten.
            for (var i = 1; i < Lines; i++)
                lines[i - 1].Text = lines[i].Text;
            // Keeps a message on one line. One of 70 letters shows its first 66 and an ellipsis,
            // one of 66 is shown whole.
            message = message.ReplaceLineEndings(" ");
            lines[^1].Text = message.Length > Letters ? message[..Letters] + "…" : message;
        }
    }
}
