/*
 * Shows a reward cell by cell, each cell being a RewardTile wrapped in a component. AllOf makes
 * one cell for each entry of a reward, while the Init methods fill a single cell and return it, so
 * that they can be chained onto the constructor.
 */
using Brasqua.Game.Online;
using Brasqua.Game.Ui;

namespace Brasqua.Game.Events;

/// <summary>One cell of a reward's preview: an item with its amount, a frame or an avatar.</summary>
public sealed class RewardElementController : Component
{
    private const float Size = 150;
    private const string One = "x1";

    private readonly RewardTile tile = new(Size);

    public RewardElementController() => Node.Sized(Size, Size).With(tile.Node);

    /// <summary>
    /// Cells are built as the result is enumerated, so going through it twice makes two sets of
    /// nodes.
    /// </summary>
    public static IEnumerable<Node> AllOf(IReadOnlyDictionary<string, int> reward, bool isTimed, bool isClaimed = false)
    {
        foreach (var (id, amount) in reward)
        {
            var element = new RewardElementController().Init(id, amount, isTimed);
            element.tile.Claimed = isClaimed;
            yield return element.Node;
        }
    }

    public RewardElementController Init(string id, int amount, bool isTimed = false)
    {
        tile.Show(RewardList.NumberOf(id), amount, isTimed);
        return this;
    }

    public RewardElementController InitFrame(string id) => ShowPicture(APIController.instance.GetFrame(id));

    public RewardElementController InitAvatar(string id) => ShowPicture(APIController.instance.GetAvatar(id) as Sprite);

    private RewardElementController ShowPicture(Sprite? picture)
    {
        // A missing picture, or an avatar that is not a Sprite, falls back to the gift icon.
        tile.Show(picture ?? Icons.Named("gift"), One, Tone.Teal).Icon.Fit = ImageFit.Contain;
        return this;
    }
}
