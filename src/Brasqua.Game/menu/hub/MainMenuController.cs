using Brasqua.Game.Core;
using Brasqua.Game.Online;

namespace Brasqua.Game.Menu;

/// <summary>
/// The hub of the menu scene, which every menu feature reaches through <see cref="instance"/>. Its other files are the
/// start sequence, the flights to the top bar, the level rewards, the pop-up queues and the map.
/// </summary>
public sealed partial class MainMenuController : Component, IBackHandler
{
    public const string ZONE_INDEX = "zone_index";
    public const string ACCOUNT_STATUS_CHANGED = Account.StatusChangedKey;

    private float blockedUntil;

    /// <summary>Null outside the menu scene.</summary>
    public static MainMenuController? instance => Singleton.Find<MainMenuController>();

    public DetailPanelController detailPanel { get; } = new();

    public LevelSelectorController levelSelectorController => detailPanel.levelSelectorController;

    /// <summary>A win is being paid out. Restaurants, zones and quests wait for the end of it.</summary>
    public bool isRewarding { get; private set; }

    private static DataController Data => DataController.instance;

    private static LevelDataController Levels => LevelDataController.instance;

    /// <summary>The back key: closes the panel on top.</summary>
    public static void OnHidePanel() => UIController.instance.GoBack(BackRules.Menu);

    /// <summary>The panel of that kind, if it is one that the back key closes here.</summary>
    public static UIView? CurrentUIView(UIType uiType) =>
        BackRules.Menu.Closes(uiType) ? UIController.instance[uiType] : null;

    public bool HandleBack()
    {
        OnHidePanel();
        return true;
    }

    public void UpdateFrame()
    {
        var frame = Data.gameData.currFrame;
        (Hud.baseFrame.Active, Hud.specialFrame.Node.Active) = (frame == 0, frame != 0);
        if (frame != 0)
            Hud.specialFrame.Sprite = APIController.instance.GetFrame($"{frame}");
    }

    /// <summary>For testers: a reward with one of everything.</summary>
    public static void Test() => RewardPanelController.instance.Init(
        gold: 10, ruby: 10, unlimitedEnergy: 10, [ItemIds.InstantCook], [10], isAddTimeItem: true, avatar: 101);

    protected override void OnCreate() => Singleton.Claim(this);

    protected override void Start() => Run(StartSequence());

    protected override void Update() => blockLayer.Active = isStarting || Time.RealNow < blockedUntil;

    private static bool HasWon(int restaurant, int level) => Data.GetLevelState(restaurant, level) > 0;

    private void BlockInput(float realSeconds) =>
        (blockedUntil, blockLayer.Active) = (MathF.Max(blockedUntil, Time.RealNow + realSeconds), true);
}
