using Brasqua.Game.Core;
using Brasqua.Game.Ui;
using System.Text.Json.Serialization;

namespace Brasqua.Game.Menu;

/// <summary>Counts the gold paid for upgrades.</summary>
public sealed class UpgradeQuest : Quest
{
    private const int TopLevel = 3;

    /// <summary>Counts the upgrades to the top level instead.</summary>
    [JsonPropertyOrder(OwnField)]
    public bool isLevelQuest;

    public override Sprite Picture => Icons.Named(isLevelQuest ? "crown" : "upgrade");

    protected override int WorthOf(Message message) =>
        !isLevelQuest ? message.Get<int>("goldPaid") : message.Get<int>("level") == TopLevel ? 1 : 0;
}
