/*
 * Shows two ruby packs side by side, picked by the player's class when the dialog is built. Each
 * tile carries its own BuyRubyBtnController, which knows the pack's rubies and this panel. Once a
 * pack is credited, that controller closes the panel.
 */
using static Brasqua.Game.Ui.Kit;

namespace Brasqua.Game.Level;

/// <summary>Two ruby packs, for when a level's refill can't be paid. Which two depends on the player's class.</summary>
public sealed class GamePlayBuyRuby : UIView
{
    /// <summary>
    /// Read with the same index as secondPacks, so both lists need an entry for each class, here 0
    /// to 5: class 3 gets 100 and 480. A class outside that range throws.
    /// </summary>
    private static readonly IReadOnlyList<int> firstPacks = [40, 40, 100, 100, 220, 480];
    private static readonly IReadOnlyList<int> secondPacks = [100, 220, 220, 480, 1000, 2600];

    protected override UIType Kind => UIType.BuyRubyPanel;

    public override void OnHide() => Close();

    protected override Node Build()
    {
        var playerClass = PlayerClassifyController.instance.GetPlayerClassifyLevel();
        return Dialog(Text("ruby_packs_title"), OnHide,
                Row(40, Pack(firstPacks[playerClass], "ruby_medium"), Pack(secondPacks[playerClass], "ruby_large")),
                Paragraph(Text("ruby_packs_hint")))
            .Toned(Tone.Purple);
    }

    private Node Pack(int rubies, string picture)
    {
        var pack = new BuyRubyBtnController(rubies, this);
        return Tile(Tone.Purple,
                Stack(Glow(320, Color.White), Icon(picture, 250), Sparkles(240, 200)),
                Amount("ruby", Label(Theme.Big, $"{rubies}")),
                // TODO(shop): the product's price as the caption
                TextButton("buy", Text("ruby_packs_buy"), pack.Purchase).Sized(300, 110))
            .With(pack);
    }
}
