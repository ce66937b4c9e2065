/*
 * Plays five rubies falling into a piggy while the bar beside it climbs from the old value to the
 * new one. Fill works back from the value in the bank, which includes the bonus already, and only
 * shows the change. Each landing raises the bar by one share, and the routine ends 2.2 seconds
 * after the last ruby is dropped.
 */
using Brasqua.Game.Core;
using Brasqua.Game.Ui;
using static Brasqua.Game.Ui.Kit;

namespace Brasqua.Game.Level;

/// <summary>Shows a win's rubies dropping into the piggy bank.</summary>
public sealed class PiggyStrip : Component
{
    private const int Gems = 5;
    private const float GemInterval = 0.12f;
    private const float FallSeconds = 0.3f;

    private static readonly Vector2 Slot = new(44, 70);

    private readonly Node pig = Icon("results/piggy", 300);
    private readonly Meter bar = ProgressBar(480, 56, Tone.Purple);
    private readonly Label piggyBonusText = Label(Theme.Big);

    /// <param name="bonus">Is in the bank already.</param>
    public Routine Fill(int bonus)
    {
        piggyBonusText.Text = $"+{bonus}";
        var shop = Services.Get<ILevelShop>();
        var (value, capacity) = (shop.PiggyBankValue, shop.PiggyBankCapacity);
        bar.Show(value - bonus, capacity);
        yield return Wait.Seconds(0.35f);
        for (var i = 1; i <= Gems; i++)
        {
            // Multiplying before dividing makes the last step land exactly on the value: for value
            // 107 and bonus 7 the bar starts at 100 and shows 101, 102, 104, 105 and 107.
            var filled = value - bonus + bonus * i / Gems;
            var gem = pig.Add(Icon("ruby", 64).Node.At(Slot + new Vector2(Rng.Range(-70f, 70f), 130)));
            // A fall takes 0.3 seconds and a new ruby starts every 0.12, so several are in the air
            // at once; each callback keeps the gem and the amount of its own turn.
            gem.Tween().Move(Slot, FallSeconds, Ease.QuadIn).Scale(0, 0.06f).Call(() =>
            {
                gem.Destroy();
                pig.Moving(Motion.Bump);
                bar.Show(filled, capacity);
            });
            Sfx.Play("ui/ruby");
            yield return Wait.Seconds(i < Gems ? GemInterval : 2.2f);
        }
    }

    protected override void OnAttach() => Node.With(new LineLayout(Axis.Horizontal, 50)).With(
        pig,
        Column(18, Paragraph(Text("win_piggy"), 480, Theme.Heading), Amount("ruby", piggyBonusText), bar));
}
