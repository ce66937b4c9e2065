using Brasqua.Game.Core;
using Brasqua.Game.Ui;

namespace Brasqua.Game.Menu;

/// <summary>Counts every message of its type. Its row says all there is to it, its picture too.</summary>
public sealed class CommonQuest : Quest
{
    public override Sprite Picture => Icons.Named(Icon ?? "quest");

    protected override int WorthOf(Message message) => 1;
}
