using Brasqua.Game.Core;
using Brasqua.Game.Kitchen;
using Brasqua.Game.Ui;

namespace Brasqua.Game.Level;

// The items that are offered when play stops without a win.
public sealed partial class GameController
{
    private const int MaxRescues = 3;

    /// <summary>The items of this run, for the achievements.</summary>
    public readonly List<int> activeItems = [];
    public int bonusCustomer;
    public int bonusTime;
    public int itemUsed;

    /// <summary>An offer is open, or the confirmation that follows a declined one.</summary>
    public bool waiting;

    public EndGameItemPanel itemPanel { get; } = new();

    /// <summary>The item that would let play go on.</summary>
    public int RescueItem => !conditionKept ? ItemIds.SecondChance
        : Rules.IsTimed ? ItemIds.AddSeconds
        : ItemIds.AddCustomers;

    public void OnClickAddSeconds(int seconds)
    {
        bonusTime += seconds;
        activeItems.Add(ItemIds.AddSeconds);
        TopPanel.Limit.Extend(seconds);
        Rescue("Add Seconds");
    }

    public void OnClickAddCustomer(int customers)
    {
        bonusCustomer += customers;
        Customers.SpawnAdditionWave(customers);
        activeItems.Add(ItemIds.AddCustomers);
        TopPanel.Limit.Extend(customers);
        Rescue("Add Customers");
    }

    public void OnClickSecondChance()
    {
        foreach (var machine in World.FindAll<Machine>())
        {
            if (machine.state is MachineStates.Completed or MachineStates.Burned)
            {
                // It completes again in its next frame, with a fresh burn window.
                machine.state = MachineStates.Working;
                machine.ResetTimeRemain();
            }
        }

        burnedFoods.Clear();
        throwFoods.Clear();
        totalUnservedCustomer = 0;
        Rescue("Second Change");
    }

    public void OnPlayerCancelItemPanel()
    {
        if (Services.Get<ILevelEvents>().OpenSeasonLoss(losePanel, force: false))
            return;

        if (itemUsed <= MaxRescues)
            pausePanel.InitLose();
        else
            waiting = false;
    }

    /// <summary>The player has thought better of declining the offer.</summary>
    public void OnEventKeepPlay() => OfferRescue();

    private void OfferRescue() => itemPanel.Init(RescueItem);

    private void Rescue(string reportedAs)
    {
        waiting = false;
        itemUsed++;
        FirebaseServiceController.instance.TrackingBooster(reportedAs, Rules.Name);
    }
}
