using Brasqua.Game.Core;
using Brasqua.Game.Kitchen;

namespace Brasqua.Game.Level;

// Sending a wave's customers in, one interval apart.
public sealed partial class CustomerFactory
{
    private const float SeatPollInterval = 1;
    private const int EnterFromRightPercent = 51;

    /// <summary>The progress in a restaurant from which its levels use their second set of waves, if they have one.</summary>
    private const int SecondSetInFirstRestaurant = 5;
    private const int SecondSetElsewhere = 12;

    private static LevelData Level => LevelDataController.instance.currentLevel;

    public void SpawnWave() => Run(SpawnLoop(limitCustomers: null));

    /// <summary>Replaces the running wave by the first customers of a fresh one.</summary>
    public void SpawnAdditionWave(int numberOfCustomer)
    {
        StopRoutines();
        Run(SpawnLoop(numberOfCustomer));
    }

    /// <summary>Lets nobody else in, and sends everybody away.</summary>
    public void StopSpawn()
    {
        StopRoutines();
        isWorking = false;
        for (var i = activeCustomers.Count - 1; i >= 0; i--)
            activeCustomers[i].StopCustomer();

        activeCustomers.Clear();
    }

    private static string ChooseWave(LevelData level)
    {
        var secondSetFrom = level.chapter == RestaurantIds.First ? SecondSetInFirstRestaurant : SecondSetElsewhere;
        return level.waves.Length >= 2 * LevelData.Tiers && DataController.instance.GetHighestLevel(level.chapter) >= secondSetFrom
            ? level.waves[level.Tier + LevelData.Tiers]
            : level.GetCurrentWave();
    }

    private Routine SpawnLoop(int? limitCustomers)
    {
        isWorking = true;
        var level = Level;
        var orders = new OrderFactory(
            ChooseWave(level), level.GetFoodSpawnPercent(), ProductFactory.instance.GetProductByType).orders;

        for (var next = 0; next < (limitCustomers ?? orders.Length); next++)
        {
            while (freeSeats.Count == 0)
                yield return Wait.Seconds(SeatPollInterval);

            yield return Wait.For(SendIn(orders[next % orders.Length], level));
        }

        isWorking = false;
    }

    /// <summary>Takes one interval, timed so that a customer with a short way reaches the seat at its end.</summary>
    private Routine SendIn(int[] order, LevelData level)
    {
        var seat = Rng.Pick(freeSeats);
        var (entry, exit) = Rng.Range(0, 100) < EnterFromRightPercent
            ? (Stage.RightDoor, Stage.LeftDoor)
            : (Stage.LeftDoor, Stage.RightDoor);
        float interval = level.GetCustomerAppearInterval();
        var moveTime = Vector2.Distance(entry, seat.Node.WorldPosition) / level.GetCustomerSpeed();

        var taken = false;
        freeSeats.Remove(seat);
        try
        {
            if (moveTime < interval)
                yield return Wait.Seconds(interval - moveTime);

            NextCustomer().Init(entry, exit, seat, order, isPuddingActive);
            taken = true;
        }
        finally
        {
            // The wave may be stopped while the seat is kept for somebody who now never comes.
            if (!taken)
                ReleaseSeat(seat);
        }

        yield return Wait.Seconds(MathF.Min(moveTime, interval));
    }

    /// <summary>Somebody who is not in the room already, if there is such a person.</summary>
    private CustomerController NextCustomer()
    {
        var absent = Array.FindAll(customerTemplates, template => !activeCustomers.Exists(other => other.ID == template.Id));
        var chosen = Rng.Pick(absent.Length > 0 ? absent : customerTemplates);
        var customer = customersPool.Find(pooled => pooled.ID == chosen.Id);
        if (customer is null)
        {
            customer = new(chosen);
            Node.Add(customer.Node);
        }

        customersPool.Remove(customer);
        activeCustomers.Add(customer);
        return customer;
    }
}
