using Brasqua.Game.Level;
using Brasqua.Game.Ui;

namespace Brasqua.Game.Tutorials;

/// <summary>
/// Plays a level's first moves with the player and then starts the level. Each step waits, freezes the game on a hint,
/// and makes the player's move when that is tapped. Nothing looks at whether a move worked, so it cannot get stuck.
/// </summary>
public abstract partial class StepChain : HintOwner
{
    private string lesson = "";

    protected LevelScene Scene { get; private set; } = null!;

    /// <summary>Joins a scene that has not begun to run.</summary>
    public void Install(LevelScene scene, string lessonName)
    {
        (Scene, lesson) = (scene, lessonName);
        AddCustomers();

        // Between two hints the kitchen takes no taps, or the next hint might find its food gone. The top bar does.
        var shield = new Node("tutorial shield").With(new Canvas(Layers.Hud - 1))
            .With(new Node().Stretched().With(new PointerTarget()));
        scene.Root.Add(Node.Named("tutorial").With(shield));
    }

    protected abstract void AddCustomers();

    /// <summary>Read once the kitchen has started, a step at a time: an iterator sees what earlier taps have done.</summary>
    protected abstract IEnumerable<Step> Steps();

    protected virtual void OnFirstHint() { }

    /// <summary>After the last step's action, before the level starts: the lesson's analytics event.</summary>
    protected virtual void Report() { }

    /// <summary>Once the level has started.</summary>
    protected virtual void OnFinished() { }

    protected override void Start()
    {
        var steps = Steps().GetEnumerator();
        var isFirst = true;
        Advance();

        void Advance()
        {
            if (!steps.MoveNext())
                End();
            else if (steps.Current.Delay > 0)
                After(steps.Current.Delay, Present);
            else
                Present();
        }

        void Present()
        {
            if (isFirst)
            {
                OnFirstHint();
                Log.Info($"Lesson {lesson} begins");
            }

            isFirst = false;
            var (text, step) = (Kit.Text($"tut_{lesson}_{steps.Current.Text}"), steps.Current);
            var hint = step is { Action: not null, Subject: { } target }
                ? Hint.Pointing(text, target, Tapped)
                : Hint.Explaining(text, step.Subject, Tapped);
            hint.Watching = step.Watch?.Invoke().ToList();
            Show(hint);
        }

        void Tapped()
        {
            Resume();
            steps.Current.Action?.Invoke();
            steps.Current.Then?.Invoke();
            Advance();
        }
    }

    private void End()
    {
        Finish();
        Report();
        Scene.Game.ManualStartGameLoop();
        OnFinished();
    }
}
