/*
 * Opens a bubble beside a gift button with the cells of its reward. The Init methods differ in the
 * cell they put first and in the count at which a list is long; all of them end in Show. Show
 * closes the tooltips already open, notes the anchor and the press count, and spawns the bubble.
 * From then on Update compares the two with the present state and closes the tooltip when it has
 * to go.
 */
using Brasqua.Game.Core;
using Brasqua.Game.Ui;
using static Brasqua.Game.Ui.Kit;

namespace Brasqua.Game.Events;

/// <summary>Shows what a gift holds, beside its button. A short list goes at the next press; a long one has a cross.</summary>
public sealed class RewardTooltipControlelr : Component
{
    private const int LongList = 5;
    private const int PerRow = 4;
    private const int VisibleRows = 2;
    /// <summary>
    /// A cell's 150 and the gap of 12 after it. It must follow when either changes, or the list's
    /// window no longer fits whole cells.
    /// </summary>
    private const float Pitch = 162;

    private Node anchor = null!;
    private int pressesAtOpening;

    public bool autoClose { get; private set; }

    /// <param name="reward">Amounts by item id.</param>
    /// <param name="giftButton">What the tooltip points at. It goes when that does.</param>
    /// <param name="isUnlimitedBoost">The boosters' amounts are minutes.</param>
    public void Init(IReadOnlyDictionary<string, int> reward, Node giftButton, bool isUnlimitedBoost) =>
        Show(null, reward, giftButton, isUnlimitedBoost, LongList);

    public void InitWithFrame(string frame, IReadOnlyDictionary<string, int> reward, Node giftButton, bool isUnlimitedBoost) =>
        Show(new RewardElementController().InitFrame(frame), reward, giftButton, isUnlimitedBoost, LongList);

    /// <summary>
    /// The avatar takes a cell of its own, so the limit is one lower: four items and the avatar
    /// already scroll.
    /// </summary>
    public void InitWithAvatar(string avatar, IReadOnlyDictionary<string, int> reward, Node giftButton, bool isUnlimitedBoost) =>
        Show(new RewardElementController().InitAvatar(avatar), reward, giftButton, isUnlimitedBoost, LongList - 1);

    public void OnClickClose() => Node.Hidden().Destroy();

    protected override void Update()
    {
        // Only a press counted after the opening closes it, so one that was already counted when
        // Show ran does not.
        if (!anchor.ActiveInTree || (autoClose && World.Input.Presses != pressesAtOpening))
            OnClickClose();
    }

    private void Show(Node? first, IReadOnlyDictionary<string, int> reward, Node giftButton, bool isTimed, int longList)
    {
        // The matches are copied first, because closing one destroys its node in the middle of the
        // search.
        foreach (var other in World.FindAll<RewardTooltipControlelr>().ToList())
            other.OnClickClose();

        (anchor, autoClose, pressesAtOpening) = (giftButton, reward.Count < longList, World.Input.Presses);
        // OfType drops the null that Prepend puts in front when there is no frame or avatar.
        List<Node> elements = [.. RewardElementController.AllOf(reward, isTimed).Prepend(first).OfType<Node>()];
        var content = autoClose ? Row(12, elements) : LargeLayout(elements);
        Spawn(Node.Named("reward tooltip").With(new Canvas(Layers.Tooltip)).With(TooltipBubble(giftButton, content).Node));
        Sfx.Play("ui/pop");
    }

    private Node LargeLayout(List<Node> elements)
    {
        // Nine cells make rows of 4, 4 and 1, in a window of 648 by 324 that shows two rows at a
        // time.
        var rows = elements.Chunk(PerRow).Select(row => Row(12, row).With(new ScrollElementController()));
        var list = new ScrollView(Axis.Vertical, Column(12, rows)).Sized(PerRow * Pitch, VisibleRows * Pitch).Shaded();
        return Stack(list, CloseButton(OnClickClose).Scaled(0.75f).Anchored(Anchors.TopRight, 22, 12))
            .With(new ScrollArrowController(list, VisibleRows));
    }
}
