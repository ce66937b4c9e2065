/*
 * Shows what is left of a level's limit as an icon and a number. Show takes the current amount,
 * turns the warning on when it gets low, and picks the colour, text and sound; Extend can turn the
 * warning off again. Both go through SetWarning, which keeps the flag and the clip in step.
 */
using Brasqua.Game.Core;
using Brasqua.Game.Ui;
using static Brasqua.Game.Ui.Kit;

namespace Brasqua.Game.Level;

/// <summary>The seconds or the customers that are left. The last few flicker.</summary>
public sealed class LimitDisplay : Component
{
    private const int LastSeconds = 10;
    private const int LastCustomers = 3;

    private static readonly Color Warning = Color.Hex("#ff8a7a");
    private static readonly Color Frozen = Color.Hex("#8fdcff");

    private readonly Label limitText;
    private readonly bool isTimed;
    private bool isWarningLimit;
    private int shown;

    public LimitDisplay(LevelRules rules)
    {
        (shown, isTimed) = (rules.Limit, rules.IsTimed);
        Icon = Kit.Icon(LevelIcons.Limit(rules.LimitType), 108);
        limitText = Label(Theme.Outlined(52, Color.White), $"{shown}").Sized(110, 70);
        Node.Named("limit").Sized(230, 108).With(
            Plate("pill").Stretched(new(40, 12, 0, 12)),
            LevelClips.Animated(limitText.Anchored(Anchors.Centre, 40, 3)),
            LevelClips.Animated(Icon.Anchored(Anchors.Left, 50, 4)));
    }

    public Image Icon { get; }

    private int WarnFrom => isTimed ? LastSeconds : LastCustomers;

    public void Show(int remaining, bool frozen)
    {
        // The flag check starts the flicker once instead of restarting it at each call.
        if (remaining <= WarnFrom && !isWarningLimit)
            SetWarning(true);

        // Frozen outranks the warning, but only for a timed limit; a customer limit keeps its
        // colour.
        limitText.Tint = frozen && isTimed ? Frozen : isWarningLimit ? Warning : Color.White;
        if (remaining != shown)
        {
            (shown, limitText.Text) = (remaining, $"{remaining}");
            // The last seconds tick from 10 down to 1; zero is silent, and so are customers.
            if (isWarningLimit && isTimed && remaining > 0)
                Sfx.Play("level/tick");
        }
    }

    /// <summary>Ends the warning if that much more takes the limit out of it.</summary>
    public void Extend(int amount)
    {
        // The added amount alone must exceed the threshold, so 11 more seconds end the warning and
        // 10 do not.
        if (amount > WarnFrom)
            SetWarning(false);
    }

    private void SetWarning(bool warn)
    {
        isWarningLimit = warn;
        limitText.Node.Get<Animator>().Play(warn ? "Flicker" : "Idle");
    }
}
