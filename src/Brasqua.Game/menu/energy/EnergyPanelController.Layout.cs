/*
 * Lays out the energy panel and keeps its row of bolts in step with the player's energy. Build
 * also creates videoRewardBtn, which Start and OnEarnReward then use, so neither may run before
 * it. Update passes the current energy to ShowEnergy, so a refill or a reward shows without any
 * call from the code that granted it.
 */
using Brasqua.Game.Level;
using Brasqua.Game.Shop;
using Brasqua.Game.Ui;
using static Brasqua.Game.Ui.Kit;

namespace Brasqua.Game.Menu;

public sealed partial class EnergyPanelController
{
    private readonly Node[] bolts = [.. Enumerable.Range(0, EnergyController.MAX_ENERGY).Select(_ => Icon("energy", 96).Node)];
    private VideoOffer videoRewardBtn = null!;

    protected override Node Build() => Dialog(Text("energy_title"), OnHide,
            Showcase(Row(-30, Icon("energy", 240), Label(Theme.Shout, $"+{EnergyController.MAX_ENERGY}").At(0, -60))),
            Well(
                Row(12, bolts),
                IsInMenu
                    ? Row(Label(Theme.Body, Text("energy_next")), Countdown(() => EnergyController.SecondsToNext))
                    : null).Sized(660, 0),
            Paragraph(Text("energy_hint")))
        .Toned(Tone.Blue)
        .Balance(new RubyPurse().Node)
        .Footer(
            PriceButton(Currency.Ruby, RefillPrice, OnClickBuyEnergy),
            videoRewardBtn = new(OnEarnReward, Plain("+1")));

    private void ShowEnergy(int energy)
    {
        // With energy 3, the bolts at 0 to 2 are coloured and opaque, and those from 3 on are grey
        // at 0.45. An energy above the number of bolts simply lights them all.
        for (var i = 0; i < bolts.Length; i++)
            (bolts[i].Greyscale, bolts[i].Opacity) = (i >= energy, i < energy ? 1 : 0.45f);
    }
}
