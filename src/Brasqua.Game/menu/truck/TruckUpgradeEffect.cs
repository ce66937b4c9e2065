/*
 * Plays a full-screen show after a truck upgrade. OnBtnUpgradeClick opens it with the new level,
 * and Start runs Perform, which holds the back key, plays two acts of two seconds and closes the
 * view. SkinOf and LevelText also serve IceCreamController, so the panel and the show agree on the
 * truck's look and level name.
 */
using Brasqua.Game.Core;
using Brasqua.Game.Ui;
using static Brasqua.Game.Ui.Kit;

namespace Brasqua.Game.Menu;

/// <summary>Shows off the truck at the level that has just been bought, and goes by itself.</summary>
[StaysOnBack("A show that goes by itself.")]
public sealed class TruckUpgradeEffect(int level) : UIView
{
    private const int Skins = 5;
    private const float ActSeconds = 2;

    private readonly Rig EffectCar = new("goals/truck", SkinOf(level), "idle-claim");
    private readonly Rig EffectHuman = new("goals/vendor", clip: "idle");

    /// <summary>
    /// Levels count from 0 and skins from 1: level 0 gives "1", level 4 gives "5", and levels 5 to
    /// 7 stay at "5". The result is also part of the menu icon's path.
    /// </summary>
    public static string SkinOf(int level) => $"{Math.Min(level + 1, Skins)}";

    /// <summary>
    /// Players see levels counted from 1, so level 7 is shown as 8.
    /// </summary>
    public static string LevelText(int level) => Texts.Format("truck_level", level + 1);

    protected override void Start() => Run(Perform());

    protected override Node Build() => FullScreen(
        new ColorFill(Theme.Dim).Stretched(),
        Column(
            Ribbon(Text("truck_upgraded"), Tone.Gold),
            new Node("stage").Sized(1100, 660).With(Rays(1100), EffectCar.At(0, -320).Scaled(1.3f), Sparkles(1100, 560)),
            Label(Theme.Shout, LevelText(level))),
        EffectHuman.Anchored(Anchors.BottomRight, -290, -10));

    private Routine Perform()
    {
        this.HoldBack();
        Sfx.Play("ui/upgrade");
        yield return Wait.Seconds(ActSeconds);
        EffectCar.Play("click_claim");
        EffectHuman.Play("idle3");
        Body.Add(Confetti());
        Sfx.Play("ui/fanfare");
        // OnBtnUpgradeClick saved the purchase before opening this view, so the upgrade doesn't
        // depend on the show getting this far.
        DataController.instance.SaveData(false);
        yield return Wait.Seconds(ActSeconds);
        Close();
    }
}
