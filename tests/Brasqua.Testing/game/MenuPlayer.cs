using Brasqua.Game.Core;
using Brasqua.Game.Level;
using Brasqua.Game.Menu;
using Brasqua.Game.Tutorials;
using Brasqua.Game.Ui;

namespace Brasqua.Testing;

/// <summary>A player between levels, who does everything by pointer. The <see cref="Bot"/> does the cooking.</summary>
public sealed class MenuPlayer(TestGame game)
{
    private const float Glance = 0.25f;
    private const float QuietSeconds = 3;
    private const float LongestQueue = 120;

    /// <summary>The buttons that get a pop-up out of the way, besides a cross. A new kind adds its own here.</summary>
    private static readonly IReadOnlyList<string> Answers = ["hint", "surprise box", "open", "claim", "continue"];

    public PlayResult? LastResult { get; private set; }

    /// <summary>A hint holds the menu until the next level has been started.</summary>
    public bool IsLedToPlay => game.TryFind<PlayBtnTutorialPanel>() != null || game.TryFind<Level6_2TutorialPanel>() != null;

    /// <summary>Answers pop-ups until none has come for a while.</summary>
    public void Settle() => AnswerUntil(quiet => quiet > QuietSeconds);

    /// <summary>Opens the newest restaurant, unless one is open, and turns to a tab.</summary>
    public void Open(string tab)
    {
        Settle();
        if (!game.Find<DetailPanelController>().IsOpen)
        {
            game.Tap("cook");
            Settle();
        }

        // Turning to the levels anew would lay the map out without the key box that has just filled.
        if (tab == "levels" && game.IsShown("level card"))
            return;

        game.Tap($"{tab} tab");
        Settle();
    }

    /// <summary>Plays a level from the open restaurant's map and comes back. True if it was won.</summary>
    public bool Play(int level)
    {
        Open("levels");
        if (IsLedToPlay)
        {
            while (IsLedToPlay)
                game.FollowHand();
        }
        else
        {
            Reach($"level {level}");
            game.Run(seconds: 1);
            game.Tap("play");
        }

        game.AwaitScene();
        return Cook();
    }

    /// <summary>Plays the level that has just loaded, and returns to the menu. True if it was won.</summary>
    public bool Cook()
    {
        LastResult = game.PlayLevel();
        AnswerUntil(_ => game.SceneName == SceneNames.MainMenu && !SceneController.instance.IsChangingScene);
        Settle();
        return LastResult.Won;
    }

    /// <summary>Pays for an upgrade, which is then on its way.</summary>
    public void Order(Upgrade upgrade)
    {
        Choose(upgrade);
        game.Tap("upgrades/upgrade");
        Settle();
    }

    /// <summary>Waits for a delivery and unpacks it.</summary>
    public void Unpack(Upgrade upgrade)
    {
        if (!upgrade.IsUpgrading)
            return;

        Choose(upgrade);
        game.RunUntil(() => game.CanTap("upgrades/claim"), upgrade.DeliverySeconds + 5);
        game.Tap("upgrades/claim");
        Settle();
    }

    public void OpenKeyBox()
    {
        Open("levels");
        Reach("key box");
        Settle();
    }

    public void TravelTo(int zone)
    {
        if (game.Find<DetailPanelController>().IsOpen)
            game.Back();
        Settle();
        game.Tap("zones");
        game.Run(seconds: 1);
        Reach($"zone {zone}");
        game.AwaitScene(SceneNames.MainMenu);
        Settle();
    }

    private static bool IsAnswer(Node button) => button.Name == "quit"
        ? GameController.instance is { waiting: true }
        : Answers.Contains(button.Name) && button.InParents<UpgradeTab>() is null;

    private static IEnumerable<UIView> PopUps() =>
        World.FindAll<UIView>().Where(view => view is { IsOpen: true } and not DetailPanelController);

    /// <param name="isDone">Is told how long there has been nothing to answer.</param>
    private void AnswerUntil(Func<float, bool> isDone)
    {
        var (start, quietSince) = (Time.RealNow, Time.RealNow);
        while (!isDone(Time.RealNow - quietSince))
        {
            if (Time.RealNow - start > LongestQueue)
                throw new DriverException($"The player is stuck at: {string.Join(" | ", game.VisibleTexts())}");
            if (FollowHint() || Answer() || PopUps().Any() || MainMenuController.instance is { isRewarding: true })
                quietSince = Time.RealNow;
            game.Run(Glance);
        }
    }

    private void Choose(Upgrade upgrade)
    {
        Open(upgrade is MachineUpgrade ? "machines" : "ingredients");
        Reach($"{upgrade.Kind.Name} {upgrade.Id}");
    }

    private void Reach(string name)
    {
        game.ScrollTo(game.Node(name));
        game.Tap(name);
    }

    private bool FollowHint()
    {
        if (IsLedToPlay || !World.FindAll<MenuChain>().Exists(chain => chain.HoldsScreen))
            return false;
        if (game.Hint != null)
            game.FollowHand();
        return true;
    }

    private bool Answer()
    {
        var button = World.FindAll<Button>().Select(one => one.Node).Where(IsAnswer)
            .Concat(PopUps().Select(view => view.Node.FindChild("close")))
            .Append(World.Find<PointingHand>()?.Target)
            .FirstOrDefault(node => node is { ActiveInTree: true } && game.CanTap(node));
        if (button != null)
            game.TapAt(game.SpotOn(button)!.Value);
        return button != null;
    }
}
