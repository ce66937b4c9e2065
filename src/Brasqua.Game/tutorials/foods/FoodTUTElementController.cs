using Brasqua.Game.Core;
using Brasqua.Game.Kitchen;
using Brasqua.Game.Level;
using Brasqua.Game.Ui;

namespace Brasqua.Game.Tutorials;

/// <summary>
/// Introduces one ingredient inside a running level, once for each save. Its texts are "tut_food_", the ingredient's
/// id and the number of the state.
/// </summary>
public abstract class FoodTUTElementController(int ingredient, params FoodState[] states) : HintOwner
{
    /// <summary>Real seconds: enough for the goals panel to have gone.</summary>
    private const float delayTUT = 2;

    private BaseRestaurantTUTController host = null!;



    public int tutID => ingredient;

    public int StateCount => states.Length;

    public string CompletionKey => $"FoodTUT_{tutID}";

    /// <summary>A state that shows at once and stops the game. Every food opens with one.</summary>
    protected static FoodState Frozen => new() { Freezes = true };

    /// <summary>Minimising the window must not open the pause panel from the first tap to the last.</summary>
    protected bool LocksScreen { get; init; }

    public bool CanSpawn()
    {
        var (data, level) = (DataController.instance, LevelDataController.instance.currentLevel);
        return !data.gameData.completedTutorialsString.Contains(CompletionKey)
            && data.currentChapter == level.chapter
            && data.GetRestaurantById(data.currentChapter)?.ingredients.FirstOrDefault(row => row.id == tutID)?.unlock == level.id;
    }

    /// <param name="host">The restaurant's lessons, which say what each step does.</param>
    public FoodTUTElementController Spawn(BaseRestaurantTUTController host)
    {
        this.host = host;
        DataController.instance.gameData.completedTutorialsString.Add(CompletionKey);
        World.Spawn(Node);
        return this;
    }

    protected override void OnEnable() => Run(Play());

    protected override void OnDestroy()
    {
        if (LocksScreen)
            ResourceController.instance.lockUIGameplayTUT = false;
    }

    private Routine Play()
    {
        yield return Wait.RealSeconds(delayTUT);
        var level = GameController.instance!;
        for (var step = 0; step < states.Length; step++)
        {
            var state = states[step];
            if (state.AfterCooking.Length > 0)
                yield return Wait.Seconds(state.AfterCooking.Max(earlier => WorkTime(host.ActionOf(tutID, earlier))) + state.Margin);
            if (level.waiting || level.isGameWin != null || host.ActionOf(tutID, step) is not { } action)
                break;

            var tapped = false;
            this.HoldBack();
            Show(Hint.Pointing(Kit.Text($"tut_food_{tutID}_{step}"), action.Subject, () => tapped = true).DeafAtFirst(), state.Freezes);
            yield return Wait.Until(() => tapped);

            ResourceController.instance.lockUIGameplayTUT |= LocksScreen;
            host.DoAction(tutID, step);
            this.ReleaseBack();
            Resume();
        }

        Node.Destroy();
    }

    private static float WorkTime(FoodAction? action) => action?.Performer is Machine machine ? machine.WorkTime : 0;
}
