/*
 * Shows one quest's progress since the player last saw it, as a bar that runs from tmpCount to
 * count. Init fills the card and starts Fill, which waits, runs the bar, ticks a completed quest
 * and plays the card out. One card serves all toasts in turn, so the caller must let one finish
 * before the next Init, and moves tmpCount up itself.
 */
using Brasqua.Game.Core;
using Brasqua.Game.Ui;
using static Brasqua.Game.Ui.Kit;

namespace Brasqua.Game.Menu;

/// <summary>A card that drops in under the top bar and fills a quest's bar by what the last level added.</summary>
public sealed class QuestFloatUpNotification : Component
{
    private const float Width = 520;
    private const float FillDelay = 0.5f;
    private const float FillSeconds = 0.75f;
    /// <summary>
    /// The three times add up to 0.5 + 0.75 + 0.25 = 1.5 seconds before the card starts to leave.
    /// </summary>
    private const float LingerSeconds = 0.25f;

    private readonly Animator animator = new("goals/toast");
    private readonly Image picture = Icon("quest", 110);
    private readonly Label title = Label(Theme.Heading with { Size = 36, Align = TextAlign.Left }).Sized(Width, 42);
    private readonly Label description = Label(Theme.SmallLeft).Sized(Width, 36);
    private readonly Meter bar = ProgressBar(Width, 40);
    private readonly Node tick = Icon("tick", 76).Anchored(Anchors.BottomLeft, 124, 66);

    protected override void OnAttach() => Node.With(new Canvas(Layers.TopBar - 1)).Hidden().With(
        Card(Row(picture, Column(4, title, description, bar)), tick).Docked(Anchors.Top, 0, -128).With(animator));

    /// <summary>
    /// Needs tmpCount to hold the old progress still, and to keep it until Fill has started the
    /// tween.
    /// </summary>
    public void Init(Quest quest)
    {
        (picture.Sprite, title.Text, description.Text) = (quest.Picture, quest.Name, quest.Description);
        bar.Show(quest.tmpCount, quest.rewardThreshold);
        (tick.Active, Node.Active) = (false, true);
        animator.Play("Appear");
        Sfx.Play("ui/whoosh");
        Run(Fill(quest));
    }

    public void HideFloatNotification() => Node.Active = false;

    private Routine Fill(Quest quest)
    {
        yield return Wait.Seconds(FillDelay);
        // Show takes whole numbers, so Value is set after it to keep the bar smooth: at 3.5 of 10,
        // Show gets 3 and the bar stands at 0.35.
        Node.Tween("quest_progress").Value(quest.tmpCount, quest.count, FillSeconds, Ease.QuintOut, shown =>
            bar.Show((int)shown, quest.rewardThreshold).Value = shown / quest.rewardThreshold);
        yield return Wait.Seconds(FillSeconds);
        // Ends on the exact count, whatever the tween's last step was.
        bar.Show(quest.count, quest.rewardThreshold);
        tick.Active = quest.IsCompleted;
        if (quest.IsCompleted)
            Sfx.Play("ui/star");
        yield return Wait.Seconds(LingerSeconds);
        animator.Play("Disappear");
    }
}
