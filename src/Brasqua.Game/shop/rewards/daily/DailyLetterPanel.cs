using Brasqua.Game.Core;
using Brasqua.Game.Ui;
using static Brasqua.Game.Ui.Kit;

namespace Brasqua.Game.Shop;

/// <summary>
/// Greets the first start of a day with some unlimited energy. It is not delivered again that day, so the energy is
/// granted and saved as the letter arrives, before its show.
/// </summary>
[StaysOnBack("A greeting whose energy is granted as it arrives; it ends at the player's tap.")]
public sealed class DailyLetterPanel : UIView
{
    public const int EnergyMinutes = 15;

    private const float ArriveSeconds = 1.315f;
    private const float OpenSeconds = 1.2f;

    private readonly Rig sgLetter = new("rewards/letter") { RealTime = true };

    /// <param name="callBack">Runs when the reward pop-up has closed.</param>
    public void Init(Action? callBack)
    {
        Open();
        this.HoldBack();
        DataController.instance.AddUnlimitedEnergy(EnergyMinutes);
        DataController.instance.SaveData(false);
        Run(Deliver(callBack));
    }

    protected override Node Build() => Overlay(null,
        Ribbon(Text("daily_letter_title"), Tone.Teal),
        Spacer(900, 640).With(Rays(1000), sgLetter.At(0, -110), Sparkles(900, 600)),
        Paragraph(Text("daily_letter_text"), 1200, Theme.Light));

    private Routine Deliver(Action? callBack)
    {
        Sfx.Play("ui/delivery");
        sgLetter.Play("arrive");
        yield return Wait.RealSeconds(ArriveSeconds);
        Sfx.Play("ui/box_open");
        sgLetter.Play("open");
        yield return Wait.RealSeconds(OpenSeconds);
        RewardPanelController.instance.InitOne(ItemIds.Energy, EnergyMinutes, AdPlacements.Energy, callBack, isGranted: true);
        Close();
    }
}
