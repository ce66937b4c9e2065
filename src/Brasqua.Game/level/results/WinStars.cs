/*
 * Shows a win's stars as a timed routine over three sockets that exist from construction. Reveal
 * fills them from left to right, each star landing before the next one starts. The last one lit
 * counts as new and falls from the larger scale.
 */
using Brasqua.Game.Core;
using Brasqua.Game.Ui;
using static Brasqua.Game.Ui.Kit;

namespace Brasqua.Game.Level;

/// <summary>A level's three stars in an arch. Those won before pop up, and the new one slams into its socket.</summary>
public sealed class WinStars : Component
{
    private const float DropScale = 4;
    private const float DropSeconds = 0.28f;

    private readonly Node[] sockets = [Socket(-250, -18, 220, -16), Socket(0, 24, 280, 0), Socket(250, -18, 220, 16)];

    public Routine Reveal(int lit)
    {
        Node.With(sockets).Staggered(0.06f);
        yield return Wait.Seconds(0.35f);
        // Zero leaves the sockets empty, and more than three would run past the array.
        for (var i = 0; i < lit; i++)
        {
            var socket = sockets[i];
            var star = socket.Add(Icon("star", socket.Size.X + 8).Node.Scaled(i == lit - 1 ? DropScale : 2).Rotated(-50));
            star.Opacity = 0;
            star.Tween().Fade(1, DropSeconds / 2);
            star.Tween().Rotate(0, DropSeconds, Ease.QuadIn);
            star.Tween().Scale(0.85f, DropSeconds, Ease.CubicIn).Scale(1, 0.3f, Ease.BackOut);
            yield return Wait.Seconds(DropSeconds);

            Sfx.Play("ui/star");
            socket.Insert(0, Glow(socket.Size.X * 1.9f));
            socket.With(StarBurst(320), Sparkles(socket.Size.X, socket.Size.Y));
            // The jolt takes 0.24 seconds and the next landing comes 0.38 seconds after this one,
            // so Node.Position is back at rest when it is read again.
            Node.Tween("jolt").Move(Node.Position - new Vector2(0, 18), 0.04f).Move(Node.Position, 0.2f, Ease.BackOut);
            yield return Wait.Seconds(0.1f);
        }
    }

    private static Node Socket(float x, float y, float size, float tilt) =>
        new Node("socket").Sized(size, size).At(x, y).Rotated(tilt).With(Icon("star_empty", size).Node);
}
