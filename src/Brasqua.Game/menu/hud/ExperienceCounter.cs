using Brasqua.Game.Core;
using Brasqua.Game.Ui;

namespace Brasqua.Game.Menu;

/// <summary>The experience within the player's level. The level's number changes once the bar has come to rest.</summary>
internal sealed class ExperienceCounter(Meter bar, Label level) : HudCounter(easeSeconds: 0.25f)
{
    public override Node Landing => bar;

    protected override int Stored => DataController.instance.GetRemainExperience();

    protected override int Ceiling => DataController.instance.GetLevelUpExperience();

    protected override void Show(int value, float progress) => bar.Show(value, Ceiling);

    protected override void ShowStored()
    {
        base.ShowStored();
        level.Text = $"{DataController.instance.Level}";
    }
}
