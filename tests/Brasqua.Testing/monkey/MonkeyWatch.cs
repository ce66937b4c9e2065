using Brasqua.Game.Core;

namespace Brasqua.Testing;

/// <summary>What has to hold whatever a player does.</summary>
internal sealed class MonkeyWatch(TestGame game)
{
    /// <summary>Enough to try every button of any screen, and to outwait every timer on one.</summary>
    private const int InputsAtDeadEnd = 400;

    private readonly HashSet<string> panelsSeen = [];
    private HashSet<PointerTarget> targets = [];
    private int inputsWithoutChange;

    public IReadOnlySet<string> PanelsSeen => panelsSeen;

    public List<UIView> OpenPanels => World.FindAll<UIView>().FindAll(panel => panel.IsOpen);

    public bool SuspectsDeadEnd => inputsWithoutChange > InputsAtDeadEnd / 10;

    public void Check()
    {
        panelsSeen.UnionWith(OpenPanels.Select(panel => panel.GetType().Name));
        CheckBalances();
        CheckFiles();
        CheckWayOn();
    }

    private void CheckBalances()
    {
        var save = game.Save;
        if (save.gold < 0 || save.ruby < 0 || save.energy < 0)
            throw new DriverException($"A balance is negative: {save.gold} gold, {save.ruby} rubies, {save.energy} energy.");
        if (save.itemStates.Find(item => item.quantity < 0) is { } owed)
            throw new DriverException($"The stock of item {owed.id} is {owed.quantity}.");
    }

    private void CheckFiles()
    {
        // Files are read at the start, so this is when one that the game wrote badly is set aside.
        if (game.World.Clock.RealNow < 20
            && Directory.EnumerateFiles(game.DataFolder, "*.damaged*", SearchOption.AllDirectories).FirstOrDefault() is { } damaged)
        {
            throw new DriverException($"The game could not read its own {Path.GetFileName(damaged)}.");
        }
    }

    /// <summary>Every way on opens or closes something, and so changes what can be clicked.</summary>
    private void CheckWayOn()
    {
        var now = World.FindAll<PointerTarget>().Where(target => target.Node.IsOnCanvas).ToHashSet();
        inputsWithoutChange = now.SetEquals(targets) ? inputsWithoutChange + 1 : 0;
        targets = now;
        if (inputsWithoutChange >= InputsAtDeadEnd)
        {
            var cover = game.World.Input.TargetAt(game.World.View.WindowSize / 2)?.Node;
            throw new DriverException($"There is no way on from {game.SceneName} at time scale {Time.Scale}, under '{cover}'.");
        }
    }
}
