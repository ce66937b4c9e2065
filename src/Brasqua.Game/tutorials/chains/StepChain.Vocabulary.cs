using Brasqua.Game.Kitchen;
using Brasqua.Game.Level;

namespace Brasqua.Game.Tutorials;

// What the tables of steps are written in.
public abstract partial class StepChain
{
    private const float InstantCookWait = 0.2f;

    /// <summary>From a seat to the middle of its customer and order together.</summary>
    private static readonly Vector2 VisitCentre = new(-0.75f, 1.65f);

    /// <summary>The tutorial's customers, in the order they were added.</summary>
    protected List<CustomerController> Customers { get; } = [];

    protected static Step Tap(float delay, string text, Holder holder) => new(delay, text, holder, holder.AddIngredient);

    /// <summary>Serves a plate, keeping the customers who wait for it in sight.</summary>
    protected Step Tap(float delay, string text, ServePlateController plate) =>
        new(delay, text, plate, plate.ServeFood) { Watch = Waiting };

    /// <summary>Starts a machine that needs no ingredient.</summary>
    protected static Step Fill(float delay, string text, Machine machine) =>
        new(delay, text, machine, () => machine.FillIngredent());

    /// <summary>Takes the finished food off a machine.</summary>
    protected static Step Take(float delay, string text, Machine machine) =>
        new(delay, text, machine, () => machine.ServeFood());

    /// <summary>The station that gets what this one gives, while the kitchen is empty.</summary>
    protected static T Behind<T>(Station station) where T : Station => station.Outputs.OfType<T>().First(next => next.IsShown);

    /// <summary>The first station of that kind in play: a holder by its ingredient, a machine by its food.</summary>
    protected T Find<T>(int foodId) where T : Station =>
        Scene.Kitchen.Stations.OfType<T>().FirstOrDefault(it => it.IsShown && ((it as Machine)?.foodId ?? it.id) == foodId)
        ?? throw new ContentException($"The tutorial '{lesson}' finds no {typeof(T).Name} for {foodId}.");

    protected static float WorkTime(Machine machine) => machine.WorkTime;

    /// <summary>The wait for a machine that the previous tap has started.</summary>
    protected float Cooking(Machine machine, float margin) =>
        KitchenBoosters.InstantCook ? InstantCookWait : WorkTime(machine) + margin;

    /// <summary>Lights up a customer together with the order.</summary>
    protected Step Order(float delay, string text = "order", int customer = 0) => new(delay, text, Visit(Customers[customer]));

    /// <summary>The customers in their seats, each with the order.</summary>
    protected IEnumerable<Node> Waiting() => Customers.Where(customer => customer.Node.ActiveInTree).Select(Visit);

    private Node Visit(CustomerController customer) =>
        Node.Add(Hint.Spot(customer.currentSeat.Node.WorldPosition + VisitCentre, 430, 330));

    /// <param name="seat">From 0, left to right.</param>
    /// <param name="patience">The share of it that the customer starts with.</param>
    /// <param name="ordersAfter">Game seconds from the customer's appearance to the hint about the order.</param>
    protected CustomerController AddCustomer(int[] orders, int seat = 1, float patience = 1, float ordersAfter = 1)
    {
        Customers.Add(Scene.AddTutorialCustomer(seat, orders, patience, ordersAfter));
        return Customers[^1];
    }

    /// <summary>From now on items treat the tutorial's customers like any others.</summary>
    protected void ReleaseCustomers() => Customers.ForEach(customer => customer.isTut = false);
}
