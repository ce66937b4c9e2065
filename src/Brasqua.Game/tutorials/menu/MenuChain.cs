using Brasqua.Game.Core;
using Brasqua.Game.Ui;

namespace Brasqua.Game.Tutorials;

/// <summary>
/// Runs a table of hints over the menu, which takes no other tap meanwhile. A chain waits its turn behind other hints
/// and pop-ups, and ends early when what it explains has gone, so it can never trap the player.
/// </summary>
/// <param name="feature">The chain lasts as long as this node is active.</param>
public abstract class MenuChain(Node feature) : HintOwner
{
    private const float Patience = 6;

    private readonly Node blocker = new Canvas(Layers.Tutorial - 1).Node.With(new PointerTarget());

    /// <summary>False while it waits for its subject to be uncovered.</summary>
    public bool HoldsScreen => blocker.Active;

    protected virtual bool HoldsBack => true;

    protected static DataController Data => DataController.instance;

    /// <summary>Read row by row, each just after the tap before it.</summary>
    protected abstract IEnumerable<MenuStep> Steps();

    protected override void OnAttach() => Node.Add(blocker);

    protected override void Start() => Run(Play());

    protected override void Update()
    {
        if (!feature.ActiveInTree)
            Node.Hidden().Destroy();
    }

    private Routine Play()
    {
        var isFirst = true;
        foreach (var step in Steps())
        {
            HoldScreen(true);
            yield return Wait.RealSeconds(step.Delay);
            var subject = step.Subject();
            if (step.IsOptional && subject is not { ActiveInTree: true })
                continue;
            if (subject is null)
                break;

            // Once it has begun, nothing else can be in its way for long.
            var deadline = isFirst ? float.PositiveInfinity : Time.RealNow + Patience;
            HoldScreen(!isFirst);
            yield return Wait.Until(() => !subject.ActiveInTree || Time.RealNow > deadline || IsInSight(subject, step));
            if (!subject.ActiveInTree || Time.RealNow > deadline)
                break;

            isFirst = false;
            HoldScreen(true);
            var hint = step.Act is null || step.ActsOnItsButton
                ? Hint.Explaining(Kit.Text(step.Text), subject, Next)
                : Hint.Pointing(Kit.Text(step.Text), subject, Next);
            if (step.Watch?.Invoke() is { } watched)
                hint.Watching = [watched];
            Show(hint, freezes: false);
            yield return Wait.Until(() => !hint.Node.Active);

            void Next()
            {
                World.Find<Hint>()?.Dismiss();
                step.Act?.Invoke();
            }
        }

        Node.Hidden().Destroy();
    }

    private void HoldScreen(bool holds)
    {
        blocker.Active = holds;
        if (holds && HoldsBack)
            this.HoldBack();
        else
            this.ReleaseBack();
    }

    private bool IsInSight(Node subject, MenuStep step)
    {
        if (World.Find<Hint>() != null)
            return false;
        if (step.Act is null || step.ActsOnItsButton)
            return true;

        blocker.Get<PointerTarget>().Enabled = false;
        var onTop = World.Input.TargetAt(World.View.ToWindow(subject.ToWorld(subject.Box.Centre)));
        blocker.Get<PointerTarget>().Enabled = true;
        return onTop?.Node.IsWithin(subject) == true;
    }
}
