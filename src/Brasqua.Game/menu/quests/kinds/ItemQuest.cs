/*
 * Adds one for each message whose itemId is this quest's booster, and nothing for other boosters.
 */
using Brasqua.Game.Core;
using Brasqua.Game.Ui;
using System.Text.Json.Serialization;

namespace Brasqua.Game.Menu;

/// <summary>Counts the uses of one booster.</summary>
public sealed class ItemQuest : Quest
{
    [JsonPropertyOrder(OwnField)]
    public ItemType itemType = ItemType.Anti_OverCook;

    public override Sprite Picture => Icons.OfItem((int)itemType);

    /// <summary>
    /// Keeps the quest out of the draw until the player has the booster to use.
    /// </summary>
    public override bool MeetUnlockRequirement() => DataController.instance.IsItemUnlocked((int)itemType);

    protected override int WorthOf(Message message) => message.Get<int>("itemId") == (int)itemType ? 1 : 0;
}
