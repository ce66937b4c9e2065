using Brasqua.Game.Core;
using Brasqua.Game.Ui;

namespace Brasqua.Game.Level;

/// <summary>The level's top bar: what the level asks for, how it is going, and the player's buttons.</summary>
public sealed partial class ToppanelController : Component
{
    public ToppanelController(LevelRules rules)
    {
        Objective = new(rules);
        Limit = new(rules);
        ConditionIcon = Kit.Icon(LevelIcons.Condition(rules.ConditionType), 78);
        Build(hasCondition: rules.ConditionType != ConditionKind.None);
    }

    public ObjectiveBar Objective { get; }

    public LimitDisplay Limit { get; }

    public Image ConditionIcon { get; }

    public ComboBarController ComboBar { get; } = new();

    public PuddingItemController Pudding { get; } = new();

    public IceCreamItem IceCream { get; } = new();

    public PointCounter LBCounter { get; } = new(LevelIcons.ChampionshipPoint);

    public PointCounter WCCounter { get; } = new(LevelIcons.CuisinePoint);

    public Node BoostBtn { get; private set; } = null!;

    private static GameController Game => GameController.instance!;

    public void OnClickBoostBtn() => Game.Boosters.Init();

    /// <summary>Adds a booster to the bar of those at work.</summary>
    public void ShowBooster(int itemId) => boosterIcons[itemId].Active = true;

    public void ShowConditionBroken() => ConditionIcon.Node.Get<Animator>().Play("Alarm");

    protected override void Update() => MakeRoomForGoals();

    /// <summary>Hangs out the "closed" sign. Boosters and items would be wasted from here on.</summary>
    public void CloseShop()
    {
        closeIcon.Active = true;
        closeIcon.Get<Animator>().Play("CloseShop");
        helpers.Interactive = helpers.Active = false;
    }
}
