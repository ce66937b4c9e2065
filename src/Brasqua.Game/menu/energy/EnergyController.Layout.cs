/*
 * Builds the energy pill and writes its current state into it. Show is called by the ticking
 * routine and by Update when the energy changes; it needs the parts that OnAttach takes from the
 * pill.
 */
using Brasqua.Game.Core;
using Brasqua.Game.Ui;
using static Brasqua.Game.Ui.Kit;

namespace Brasqua.Game.Menu;

public sealed partial class EnergyController
{
    private const float WIDTH = 330;

    private readonly Label energyCount = Label(Theme.Number);
    private Image energyIcon = null!;
    private Label timeCountDown = null!;
    private Node buyEnergyBtn = null!;

    /// <summary>Until the next energy comes back.</summary>
    public static double SecondsToNext => ENERGY_REPLENISH_TIME - (TimeBase.UtcNow - Data.EnergyTimeStamp);

    protected override void OnAttach()
    {
        var pill = Pill("energy", WIDTH, OpenBuyEnergyPanel);
        (energyIcon, timeCountDown, buyEnergyBtn) = (pill.Icon, pill.Label, pill.Plus!.Named("buy energy"));
        Node.Sized(pill.Node.Size).With(pill.Holding(energyCount.Anchored(Anchors.Left, 82, -20).Node).Node);
    }

    private void Show()
    {
        energyIcon.Sprite = Icons.Named(IsUnlimited ? "energy_unlimited" : "energy");
        (energyCount.Node.Active, energyCount.Text) = (!IsUnlimited, $"{Data.Energy}");
        // Set before the label is stretched, since the label's third inset leaves 86 for a visible
        // button and 26 without one.
        buyEnergyBtn.Active = Data.Energy == 0 && !IsUnlimited;
        timeCountDown.Stretched(new(108, 8, buyEnergyBtn.Active ? 86 : 26, 14));
        // Unlimited time takes precedence over the countdown to the next energy, which appears
        // only below the maximum. With a stamp 600 seconds old, that countdown stands at 1200.
        timeCountDown.Text = IsUnlimited ? ToolHelper.GetTextTime(Data.UnlimitedEnergyDuration)
            : Data.Energy < MAX_ENERGY ? ToolHelper.GetTextTime(SecondsToNext)
            : Texts.Get("energy_full");
    }
}
