/*
 * Draws pass experience as a gold bar and the next level in a medal. Show sets both immediately,
 * while HandleData moves the bar and, when currExp equals maxExp, finishes with a level-up. From
 * the top level on, both give a full bar and the text for the maximum.
 */
using Brasqua.Game.Ui;
using static Brasqua.Game.Ui.Kit;

namespace Brasqua.Game.Events;

/// <summary>The pass's experience bar, which ends in a medal with the level being worked toward.</summary>
public sealed class BattlePassProgressController : Component
{
    private readonly Label levelTxt = Label(Theme.Number).Sized(76, 60).At(0, 4);
    private readonly Meter bar;

    public BattlePassProgressController(float width)
    {
        bar = ProgressBar(width - 70, 64, Tone.Gold);
        Node.Named("pass progress").Sized(width, 120).With(
            bar.Docked(Anchors.Left),
            Stack(Plate("round_purple").Sized(112, 112), levelTxt).Anchored(Anchors.Right, -62));
    }

    /// <summary>At once.</summary>
    public void Show(int level, int currExp, int maxExp)
    {
        bar.Show(currExp, maxExp);
        ShowGoal(level);
        // Has to follow bar.Show, which sets the bar from the two numbers.
        if (level >= SSEventDataController.BP_MAX_LEVEL)
            bar.Value = 1;
    }

    /// <summary>Gliding. A bar that is filled exactly empties again and counts a level on.</summary>
    public void HandleData(int level, int currExp, int maxExp, float speed)
    {
        if (level >= SSEventDataController.BP_MAX_LEVEL)
        {
            Show(level, currExp, maxExp);
            bar.Caption.Text = "";
            return;
        }

        bar.Caption.Text = $"{currExp}/{maxExp}";
        ShowGoal(level);
        // At level 3 with 50/50, the medal reads 4 while the bar fills; then the bar empties and
        // the medal swells, turns to 5 and shrinks back. The speed multiplies the durations, so a
        // smaller one is quicker: 0.7 makes this glide 0.21 seconds instead of 0.3.
        bar.GlideTo((float)currExp / maxExp, 0.3f * speed).Call(() =>
        {
            if (currExp != maxExp)
                return;

            bar.Value = 0;
            levelTxt.Node.Tween("level up").InRealTime()
                .Scale(1.2f, 0.1f * speed).Call(() => ShowGoal(level + 1)).Scale(1, 0.1f * speed);
        });
    }

    private void ShowGoal(int level) =>
        levelTxt.Text = level >= SSEventDataController.BP_MAX_LEVEL ? Texts.Get("Max") : $"{level + 1}";
}
