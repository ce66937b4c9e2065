namespace Brasqua.Tools;

/// <summary>A full counter and a working kitchen, with a dish served every second.</summary>
public sealed class LevelBench : IBench
{
    private const int FramesPerServe = 60;

    public string Name => "level";

    public IEnumerable<Reading> Measure(FrameMeter meter) => meter.All(Shot.Named("level/busy"), world =>
    {
        var game = (TestGame)world;
        if (game.World.Clock.Frame % FramesPerServe == 0
            && game.WaitingCustomers.Find(customer => customer.foodOrders.Count > 0) is { } hungry)
        {
            game.HandOver(hungry.foodOrders[0]);
        }
    });
}
