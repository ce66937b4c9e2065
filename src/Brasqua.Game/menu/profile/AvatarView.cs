using Brasqua.Game.Online;
using static Brasqua.Game.Ui.Kit;

namespace Brasqua.Game.Menu;

/// <summary>An avatar on its disc, inside a frame.</summary>
public sealed class AvatarView : Component
{
    public const int PlainFrame = 0;

    /// <summary>Frames are drawn 300 wide around an avatar of 220.</summary>
    private const float AvatarShare = 220f / 300;

    private readonly AvatarImage picture = new();
    private readonly Image frame;

    /// <param name="size">Of the frame with its ornaments.</param>
    public AvatarView(float size)
    {
        var inner = size * AvatarShare;
        frame = Icon("ui/avatars/frame_plain", size);
        Node.Sized(size, size).With(Icon("ui/avatars/backing", inner), picture.Sized(inner, inner), frame);
    }

    public ITextureSource? Avatar { get => picture.Avatar; set => picture.Avatar = value; }

    public void ShowFrame(int id) =>
        frame.Sprite = APIController.instance.GetFrame($"{id}") ?? Art.Sprite("ui/avatars/frame_plain");
}
