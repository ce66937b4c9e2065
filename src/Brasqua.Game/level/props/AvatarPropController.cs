namespace Brasqua.Game.Level;

/// <summary>A reward that is an avatar, or a frame shown around a sample avatar.</summary>
public sealed class AvatarPropController : Component
{
    private const string DefaultAva = "mascot/portrait";

    private readonly Image imgAvatar = new();
    private readonly Image imgFrame = new();

    public void Init(Sprite avatar) => (imgAvatar.Sprite, imgFrame.Node.Active) = (avatar, false);

    public void _Init(Sprite frame) =>
        (imgAvatar.Sprite, imgFrame.Sprite, imgFrame.Node.Active) = (Art.Sprite(DefaultAva), frame, true);

    protected override void OnAttach() => Node.With(imgAvatar.Node.Sized(120, 120), imgFrame.Node.Sized(144, 144));
}
