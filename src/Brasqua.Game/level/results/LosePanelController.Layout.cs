/*
 * Builds the lose panel's card and buttons, and fills in the goals once the result is known. Build
 * must run first, because ShowGoals looks for the energy price on the replay button that Build
 * creates. The reveal then pops the buttons in and calls Focus on the one it recommends.
 */
using Brasqua.Game.Core;
using Brasqua.Game.Ui;
using static Brasqua.Game.Ui.Kit;

namespace Brasqua.Game.Level;

public partial class LosePanelController
{
    private readonly Node goals = Column(16);
    private KitButton upgradeBtn = null!;
    private KitButton replayBtn = null!;

    protected override Node Build()
    {
        upgradeBtn = TextButton("upgrade", Text("lose_upgrade"), OnClickUpgrade, Tone.Blue, "upgrade");
        replayBtn = ReplayButton();
        // Each hidden button lies in a stack of its own size, so the row has its full width from
        // the start and the first button doesn't shift when the second appears.
        foreach (var button in (KitButton[])[upgradeBtn, replayBtn])
            buttons.Add(Stack(button.Sized(390, KitButton.Height).Hidden().Node).Sized(390, KitButton.Height));
        return Scenery(
            Glow(1300, Color.Hex("#6aa8ff70")).At(-660, -160),
            Frame(Text("lose_title"), Tone.Blue, new(1020, 660), 10, goals, Paragraph(Text("lose_hint"), 860)));
    }

    /// <summary>With its price in energy on its corner.</summary>
    protected KitButton ReplayButton()
    {
        var button = TextButton("replay", Text("lose_replay"), OnClickReplay, Tone.Blue, "replay");
        button.Face.With(DarkWell(Amount("energy", Label(Theme.Number, "-1"))).Padded(Insets.Sides(24, 4))
            .Named("energy cost").Anchored(Anchors.Bottom, 0, -30));
        return button;
    }

    private void ShowGoals(LevelRules rules, int gain, bool isConditionViolate)
    {
        goals.With(
            isConditionViolate ? GoalLines.BrokenCondition(rules.ConditionType) : GoalLines.UsedUpLimit(rules.LimitType),
            GoalLines.Objective(rules.ObjectiveType, gain, rules.Objective));
        // The price is found by the name given in ReplayButton, so both strings must stay the
        // same.
        replayBtn.Node.FindChild("energy cost")!.Active = !DataController.instance.IsUnlimitedEnergy();
    }

    private static void Focus(KitButton button)
    {
        button.Tone = Tone.Green;
        // The pulse goes on the stack around the button, because PopIn sets a motion on the
        // button's own node.
        button.Node.Parent!.Moving(Motion.Pulse);
    }
}
