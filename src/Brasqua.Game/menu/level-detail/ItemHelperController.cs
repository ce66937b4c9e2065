/*
 * Shows advice before a level with a picture of one booster, and a play button that closes it and
 * starts play through OnClickContinue.
 */
using Brasqua.Game.Core;
using Brasqua.Game.Ui;

namespace Brasqua.Game.Menu;

[StaysOnBack("A hint at the level's card that ends at the player's tap.")]
public sealed class ItemHelperController : PlayHelper
{
    public void OnClickEquipAndContinue() => OnClickContinue();

    protected override Node Build()
    {
        // Any recommendation other than DoubleCoin gets the AntiOverCook picture.
        var isForGold = LevelDataController.instance.GetRecommendItemId() == ItemIds.DoubleCoin;
        return Advice(
            "helper_booster",
            Kit.ItemIcon(isForGold ? ItemIds.DoubleCoin : ItemIds.AntiOverCook, 240),
            Kit.TextButton("play", Kit.Text("detail_play"), OnClickEquipAndContinue));
    }
}
