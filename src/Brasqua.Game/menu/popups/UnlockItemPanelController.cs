/*
 * Shows a newly unlocked booster on an overlay with its icon, name and description, plays a sound
 * as it starts, and closes at the continue button. The item id given at construction selects both
 * the icon and the texts.
 */
using Brasqua.Game.Core;
using Brasqua.Game.Ui;
using static Brasqua.Game.Ui.Kit;

namespace Brasqua.Game.Menu;

/// <summary>Announces a booster that the player has just unlocked. It stays off the panel stack.</summary>
[StaysOnBack("An announcement that ends at the player's tap.")]
public sealed class UnlockItemPanelController(int itemId) : UIView
{
    /// <summary>
    /// Serves as the stem of two text keys: double_coin_item names the booster and
    /// double_coin_item_unlocked describes it. Ids not listed get the anti-overcook texts.
    /// </summary>
    private string NameKey => itemId switch
    {
        ItemIds.DoubleCoin => "double_coin_item",
        ItemIds.InstantCook => "instant_cook_item",
        ItemIds.AutoServe => "auto_serve_item",
        _ => "anti_overcook_item",
    };

    public void OnClickContinue() => Close();

    protected override void Start() => Sfx.Play("ui/unlock");

    protected override Node Build() => Overlay(null,
        Ribbon(Text("booster_unlocked_title"), Tone.Purple),
        Showcase(ItemIcon(itemId, 360), 660),
        Label(Theme.BigGold, Text(NameKey)),
        Paragraph(Text($"{NameKey}_unlocked"), 1000, Theme.Light),
        Stack(TextButton("continue", Text("kit_continue"), OnClickContinue)).Moving(Motion.Pulse));
}
