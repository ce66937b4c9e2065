using Brasqua.Game.Core;
using Brasqua.Game.Ui;
using static Brasqua.Game.Ui.Kit;

namespace Brasqua.Game.Level;

/// <summary>Lines that say plainly where a run stands against its level's goals.</summary>
public static class GoalLines
{
    private const float WordsWidth = 540;

    public static Node Objective(int type, int gain, int goal) => Line(
        LevelIcons.Objective(type),
        isMet: gain >= goal,
        Column(8,
            Words(gain >= goal ? Text("goal_reached") : Text($"goal_short_{type}", goal - gain)),
            ProgressBar(WordsWidth, 52, gain >= goal ? Tone.Green : Tone.Gold).Show(gain, goal)));

    /// <summary>The rule's own picture, but for one that shows it kept: a customer who left is drawn plain.</summary>
    public static Node BrokenCondition(int type) => Line(
        type == ConditionKind.NoUnserved ? LevelIcons.Limit(LimitKind.Customers) : LevelIcons.Condition(type),
        isMet: false,
        Words(Text($"goal_broken_{type}")));

    public static Node UsedUpLimit(int type) =>
        Line(LevelIcons.Limit(type), isMet: false, Words(Text($"goal_limit_{type}")));

    private static Node Words(Func<string> text) => Label(Theme.Heading with { Size = 40 }, text).Sized(WordsWidth, 54);

    private static Node Line(string icon, bool isMet, Node middle) =>
        Well(Row(Icon(icon, 112), middle, Icon(isMet ? "tick" : "cross", 72)));
}
