using Brasqua.Game.Core;
using Brasqua.Game.Ui;

namespace Brasqua.Game.Level;

/// <summary>
/// Runs one level: the opening, rounds of play with a rescue offer between them, and the end. Reaching the objective
/// never stops play; only the limit or a broken condition does.
/// </summary>
public sealed partial class GameController(LevelData level) : Component, ILevelInPlay
{
    private const float OpeningDelay = 0.5f;
    private const float GoalsPanelTime = 3;
    private const float LastCustomerTime = 1;
    private const float StoppingTime = 0.35f;
    private const float OfferPollInterval = 0.1f;

    public readonly LevelData levelData = level;

    /// <summary>A tutorial level waits for <see cref="ManualStartGameLoop"/>.</summary>
    public bool isTut;
    public bool isEvent;
    public bool isPlaying;

    /// <summary>Play has stopped, and no rescue has let it go on (yet): the kitchen's taps count for nothing.</summary>
    public bool hasStopped { get; private set; }

    /// <summary>The pudding stops the level's clock.</summary>
    public bool isPuddingActive;
    public float playTime;


    public static GameController? instance => Singleton.Find<GameController>();

    public LevelRules Rules { get; } = LevelRules.Of(level);

    bool ILevelInPlay.IsInPlay => isGameWin is null;

    public required ToppanelController TopPanel { get; init; }

    public required CustomerFactory Customers { get; init; }

    public required PropFactory Props { get; init; }

    public required Sound backgroundMusic { get; init; }

    public Animator? doorAnim { get; init; }

    public Image objectiveIcon => TopPanel.Objective.Icon;

    public Image limitIcon => TopPanel.Limit.Icon;

    public Image conditionIcon => TopPanel.ConditionIcon;

    /// <summary>The level has all its stars already.</summary>
    public bool IsExtraJob => Rules.Stars >= LevelData.MaxStars;

    /// <summary>Seconds or customers, as the top bar shows them.</summary>
    public int Remaining => Rules.LimitType switch
    {
        LimitKind.Time => Math.Max(Rules.Limit + bonusTime - (int)playTime, 0),
        LimitKind.Customers => Math.Max(Rules.Limit + bonusCustomer - totalServerCustomer, 0),
        _ => 0,
    };

    private bool IsLimitUsedUp => Rules.LimitType is LimitKind.Time or LimitKind.Customers && Remaining == 0;

    public void ManualStartGameLoop()
    {
        this.ReleaseBack();
        UIController.instance.CanBack = true;
        Run(GameLoop());
    }

    protected override void OnCreate() => Singleton.Claim(this);

    protected override void Start()
    {
        UIController.instance.ClearStack();
        AudioController.instance.PlayMusic(backgroundMusic, true);
        JoinLiveEvents();
        SceneController.instance.IsMenuLoaded = true;
        Prefs.Delete(PausePanelController.QuitKey);
        LevelReports.Started(Rules);

        if (isTut)
        {
            this.HoldBack();
        }
        else
        {
            Run(GameLoop());
        }
    }

    private Routine GameLoop()
    {
        yield return Wait.For(GameStart());
        while (true)
        {
            yield return Wait.For(GamePlay());
            if (itemUsed >= MaxRescues || IsWon)
                break;

            var usedBefore = itemUsed;
            waiting = true;
            OfferRescue();
            while (waiting)
                yield return Wait.RealSeconds(OfferPollInterval);

            if (itemUsed == usedBefore)
                break;

            Resume();
        }

        Resume();
        yield return Wait.For(GameEnd());
    }

    private Routine GameStart()
    {
        var showsGoals = World.Find<GoalsTarget>() != null;
        yield return Wait.Seconds(OpeningDelay);
        if (!isTut)
        {
            // A tutorial has been playing in an open restaurant.
            doorAnim?.Play("Appear");
        }

        if (showsGoals)
            yield return Wait.Seconds(GoalsPanelTime);

        Sfx.Play("level/start");
        MessageManager.instance.SendMessage(ZuvuvuzMessageType.OnGameStart,
            Rules.ObjectiveType, Rules.LimitType, Rules.ConditionType, Rules.Chapter, Rules.Id);
        playTime = 0;
        Customers.SpawnWave();
    }

    private Routine GamePlay()
    {
        (isPlaying, hasStopped) = (true, false);
        while (PlayOneFrame())
            yield return Wait.Frame;

        if (Rules.LimitType == LimitKind.Customers && IsLimitUsedUp)
            yield return Wait.Seconds(LastCustomerTime);

        // From here on taps may still move food about, but they neither serve nor throw anything away.
        (isPlaying, hasStopped, conditionKept) = (false, true, ConditionHolds);
        Sfx.Play(conditionKept ? "level/time_up" : "level/violation");
        if (!conditionKept)
            TopPanel.ShowConditionBroken();

        yield return Wait.Seconds(StoppingTime);
        Time.Scale = 0;
    }

    /// <summary>False once play has to stop.</summary>
    private bool PlayOneFrame()
    {
        if (!isPuddingActive)
            playTime += Time.Delta;

        if (Rules.IsTimed && !Customers.isWorking && !IsLimitUsedUp)
            Customers.SpawnWave();

        TopPanel.Limit.Show(Remaining, frozen: isPuddingActive);
        return !IsLimitUsedUp && ConditionHolds;
    }
}
