namespace Brasqua.Testing;

/// <summary>A player between levels, who does everything by pointer. The <see cref="Bot"/> does the cooking.</summary>
public sealed class MenuPlayer(TestGame game)
{
    private const float Glance = 0.25f;
    private const float QuietSeconds = 3;
    private const float LongestQueue = 120;

    /// <summary>What gets a pop-up out of the way, the likeliest on top first. A new kind adds its button here.</summary>
    private static readonly IReadOnlyList<string> Answers =
    [
        "hint",
        "surprise box",
        $"{nameof(ItemDeliveredPanelController)}/open",
        $"{nameof(RewardPanelController)}/claim",
        $"{nameof(LevelUpPanelController)}/claim",
        "continue",
    ];

    /// <summary>Answers pop-ups until none has come for a while.</summary>
    public void Settle()
    {
        var start = Time.RealNow;
        for (var quiet = 0f; quiet < QuietSeconds; game.Run(Glance))
        {
            quiet = Answer() || game.Menu.isRewarding || IsPopUpOpen() ? 0 : quiet + Glance;
            if (Time.RealNow - start > LongestQueue)
                throw new DriverException($"The menu never comes to rest: {string.Join(" | ", game.VisibleTexts())}");
        }
    }

    /// <summary>Opens the newest restaurant, unless one is open, and turns to a tab.</summary>
    public void Open(string tab)
    {
        Settle();
        if (!game.Find<DetailPanelController>().IsOpen)
        {
            game.Tap("cook");
            Settle();
        }

        if (game.CanTap($"{tab} tab"))
            game.Tap($"{tab} tab");
        Settle();
    }

    /// <summary>Plays a level from the open restaurant's map and comes back. True if it was won.</summary>
    public bool Play(int level)
    {
        Open("levels");
        Reach($"level {level}");
        game.Run(seconds: 1);
        game.Tap("play");
        game.AwaitScene();
        return Cook();
    }

    /// <summary>Plays the level that has just loaded, and returns to the menu. True if it was won.</summary>
    public bool Cook()
    {
        var result = game.PlayLevel();
        game.RunUntil(Leave, seconds: 60, "the level's panels lead to the menu");
        game.RunUntil(() => game.SceneName == SceneNames.MainMenu && !SceneController.instance.IsChangingScene);
        Settle();
        return result.Won;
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

    private static bool IsPopUpOpen() => World.FindAll<UIView>().Any(view => view is { IsOpen: true } and not DetailPanelController);

    private bool Leave()
    {
        if (SceneController.instance.IsChangingScene)
            return true;
        if (!Answer() && game.CanTap("close"))
            game.Tap("close");
        return false;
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

    private bool Answer()
    {
        var offersCrosses = World.FindAll<UIView>().Where(view => view is { IsOpen: true } and not DetailPanelController)
            .Select(view => view.Node.FindChild("close"));
        var button = Answers.Where(game.CanTap).Select(game.Node).Concat(offersCrosses)
            .Append(World.Find<PointingHand>()?.Target)
            .FirstOrDefault(node => node is { ActiveInTree: true } && game.CanTap(node));
        if (button != null)
            game.TapAt(game.SpotOn(button)!.Value);
        return button != null;
    }
}
