using Brasqua.Game.Ui;

namespace Brasqua.Game.Events;

/// <summary>A sparkling copy of a piece of armour that swings from where it is put to its place on the pony.</summary>
public sealed class FollowAnimController(Node piece, Action onLanded) : Component
{
    private const float Seconds = 1;

    private readonly Sprite picture = piece.Get<Image>().Sprite!;

    public void OnStartFly()
    {
        var from = Node.WorldPosition;
        var to = piece.ToWorld(picture.Box.FlippedY.Centre);
        var path = new Bezier(from, from + new Vector2(4, 3), to + new Vector2(4, 2), to);
        Node.Scaled(0.5f).Tween().InRealTime().Scale(1, Seconds);
        Node.Tween().InRealTime().Follow(path, Seconds, Ease.SineInOut).Call(() =>
        {
            Node.Tween().InRealTime().Fade(0, 0.3f).Call(() => Node.Destroy());
            onLanded();
        });
    }

    protected override void OnAttach() =>
        Node.With(Kit.Glow(420), new Image(picture).Node.Sized(picture.Box.Size), Kit.Sparkles(300, 300));

    // The pony dresses itself anew when its tab comes back.
    protected override void OnDisable() => Node.Destroy();
}
