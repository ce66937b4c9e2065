/*
 * Builds a hint of three steps over the pass: the candies, the decor button and the reward tab,
 * with only the first visible at the start. Each tap passes through OnTap, which lets one through
 * after the step is enabled and runs the step's own action. The first two actions end in the
 * StateController that the steps share as a parent, the second after a pause. The last opens the
 * rewards with their info and switches off the whole hint.
 */
using Brasqua.Game.Core;
using Brasqua.Game.Ui;
using static Brasqua.Game.Ui.Kit;

namespace Brasqua.Game.Events;

/// <summary>One step of the hint that walks a player through their first visit to the pass.</summary>
/// <param name="target">What is lit.</param>
/// <param name="textKey">What is said about it.</param>
/// <param name="onTap">What a tap on it does, once.</param>
public sealed class HalloweenTUTState1(Node target, string textKey, Action<HalloweenTUTState1> onTap) : Component
{
    /// <summary>
    /// Taps are ignored for this long, in real seconds, after the step is enabled, so a tap meant
    /// for the screen before does not skip it.
    /// </summary>
    private const float DeafSeconds = 1;

    /// <summary>Lets the candies land and the level-up play.</summary>
    private const float delay = 2;

    private readonly Node canvasGroup = new Node("look").Stretched();
    private Button button = null!;
    private bool canClick;

    /// <summary>A step that only explains goes on at a tap anywhere.</summary>
    private bool Explains { get; init; }

    /// <summary>
    /// The controller sits on the hint's root, so a step must be attached under that root before
    /// its action runs.
    /// </summary>
    private StateController stateController => Node.InParents<StateController>()!;

    public static Node Hint(BattlePassPanelController panel, BattlePassDecorPanel decor) => new Node("pass hint")
        .With(new Canvas(Layers.Tutorial)).With(new PointerTarget()).With(new StateController())
        .With(
            new HalloweenTUTState1(decor.candyIconTrans, "pass_hint_candies", step => step.OnClick()) { Explains = true },
            new HalloweenTUTState1(decor.decorBtn, "pass_hint_decor", step => step.OnClickStrengthen(decor)).Hidden(),
            new HalloweenTUTState1(panel.RewardTag, "pass_hint_rewards", step => step.OnClickRewardTab(panel)).Hidden());

    protected override void OnAttach()
    {
        button = Explains ? TapArea("hint", OnTap) : new Button(OnTap).Named("hint");
        if (!Explains)
            button.Node.Add(new Appearing());
        Node.Stretched().With(
            canvasGroup.With(
                new Limelight { Target = target, LetsTapsThrough = false },
                ChefSays(Column(Paragraph(Text(textKey), 480), Explains ? Label(Theme.Small, Text("kit_tap_to_continue")) : null), Anchors.BottomLeft),
                Explains ? null : Hand(target)),
            button);
    }

    protected override void OnEnable()
    {
        this.HoldBack();
        Sfx.Play("ui/hint");
        AfterReal(DeafSeconds, () => canClick = true);
    }

    protected override void OnDisable() => this.ReleaseBack();

    protected override void Update()
    {
        // The button is laid over the target again at each update, so it follows a target that
        // moves or changes size. An explaining step keeps its own tap area instead.
        if (!Explains)
            (button.Node.Position, button.Node.Size) = (target.BoxIn(Node).Centre, target.Size);
    }

    private void OnTap()
    {
        if (!canClick)
            return;

        // Cleared before the action, because a second tap during the pause of OnClickStrengthen
        // would otherwise press the decor button again.
        canClick = false;
        onTap(this);
    }

    private void OnClick() => stateController.OnChangeState(0);

    private void OnClickStrengthen(BattlePassDecorPanel decor)
    {
        decor.OnClickDecor();
        // Only the look goes. The step itself stays enabled until the pause is over, so back
        // remains held meanwhile.
        canvasGroup.Active = false;
        AfterReal(delay, OnClick);
    }

    private void OnClickRewardTab(BattlePassPanelController panel)
    {
        panel.OnClickTagReward();
        panel.OnClickInfo(true);
        stateController.Node.Active = false;
    }
}
