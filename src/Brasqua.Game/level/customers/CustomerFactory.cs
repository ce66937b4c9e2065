using Brasqua.Game.Core;
using Brasqua.Game.Kitchen;

namespace Brasqua.Game.Level;

/// <summary>Fills the level with customers, and is the one door through which a dish reaches them.</summary>
public sealed partial class CustomerFactory(SeatController[] allSeats, CustomerTemplate[] customerTemplates) : Component
{
    public readonly SeatController[] seats = allSeats;
    public readonly List<SeatController> freeSeats = [.. allSeats];

    /// <summary>Everybody in the scene, reordered by every serve.</summary>
    public readonly List<CustomerController> activeCustomers = [];

    private readonly List<CustomerController> customersPool = [];
    private bool isPuddingActive;

    public static CustomerFactory instance => Singleton.Get<CustomerFactory>();

    /// <summary>A wave is still sending customers.</summary>
    public bool isWorking { get; private set; }

    /// <summary>Whether a waiting customer still wants that dish.</summary>
    public bool CheckFood(int foodId) => FirstWanting(foodId) != null;

    /// <summary>Gives the dish to the least patient of those who ordered it.</summary>
    public void ServeFood(Food food)
    {
        SortByPatience();
        FirstWanting(food.FoodId)?.ServeFood(food);
    }

    /// <summary>The waiting customer with the least patience left; of two alike, the one served first.</summary>
    public CustomerController? GetCustomerHasShortestWaitime()
    {
        CustomerController? least = null;
        foreach (var customer in activeCustomers)
        {
            if (customer.isWaiting && (least is null || customer.remainTime < least.remainTime))
                least = customer;
        }

        return least;
    }

    public void OnPuddingActive()
    {
        isPuddingActive = true;
        activeCustomers.ForEach(customer => customer.OnPuddingActive());
    }

    public void OnPuddingDeactive()
    {
        isPuddingActive = false;
        activeCustomers.ForEach(customer => customer.OnPuddingDeactive());
    }

    public void ReleaseSeat(SeatController seat) => freeSeats.AddOnce(seat);

    public void DisposeCustomer(CustomerController customer)
    {
        customersPool.Add(customer);
        activeCustomers.Remove(customer);
    }

    /// <summary>Takes in a customer who came with the scene.</summary>
    public void Admit(CustomerController customer)
    {
        activeCustomers.Add(customer);
        freeSeats.Remove(customer.currentSeat);
    }

    protected override void OnCreate()
    {
        if (!Singleton.Claim(this))
            Node.Destroy();
    }

    private CustomerController? FirstWanting(int foodId)
    {
        foreach (var customer in activeCustomers)
        {
            if (customer.CheckFood(foodId))
                return customer;
        }

        return null;
    }

    /// <summary>By insertion, because equally patient customers must keep their order.</summary>
    private void SortByPatience()
    {
        var list = activeCustomers;
        for (var next = 1; next < list.Count; next++)
        {
            for (var i = next; i > 0 && list[i - 1].remainTime > list[i].remainTime; i--)
                (list[i - 1], list[i]) = (list[i], list[i - 1]);
        }
    }
}
