using Brasqua.Game.Core;
using Brasqua.Game.Ui;

namespace Brasqua.Game.Menu;

/// <summary>Counts the gold that comes in, from wherever.</summary>
public sealed class CoinQuest : Quest
{
    public override Sprite Picture => Icons.Named("gold_medium");

    protected override int WorthOf(Message message) => message.Get<int>("goldDelta");
}
