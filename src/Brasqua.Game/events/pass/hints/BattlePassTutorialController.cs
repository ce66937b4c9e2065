using Brasqua.Game.Core;
using Brasqua.Game.Ui;

namespace Brasqua.Game.Events;

/// <summary>Points out the figure, the decor button, the rewards and the play button, a tap for each.</summary>
public sealed class BattlePassTutorialController(IReadOnlyList<Node> targets) : Component
{
    protected override void Start() => Show(0);

    private void Show(int step)
    {
        if (step == targets.Count)
            Node.Destroy();
        else
            Node.Add(new MenuHint(targets[step], Kit.Text($"pass_tour_{step + 1}"), () => Show(step + 1)) { IsBrief = true }.Node);
    }
}
