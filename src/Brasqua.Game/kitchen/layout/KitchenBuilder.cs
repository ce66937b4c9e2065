
namespace Brasqua.Game.Kitchen;

/// <summary>Makes the room, the stations and the dish pools of a level from a kitchen file.</summary>
public static class KitchenBuilder
{
    /// <summary>The kitchen as the player has upgraded it. It comes to life when its node is added to a scene.</summary>
    public static KitchenController Build(int restaurantId) => Build(KitchenLayout.Load(restaurantId));

    public static KitchenController Build(KitchenLayout layout)
    {
        var kitchen = new KitchenController(layout, [.. layout.Stations.Select(s => StationClasses.Create(s.Class))]);
        foreach (var (station, settings) in kitchen.Stations.Zip(layout.Stations))
            station.Enlist(kitchen, settings);

        // Only now, since a station may link to one further down the file.
        foreach (var station in kitchen.Stations)
        {
            try
            {
                station.Build();
            }
            catch (ContentException exception)
            {
                var place = $"content/{layout.Source}: Station '{station.Name}'";
                throw new ContentException($"{place}: {exception.Message}", exception);
            }
        }

        kitchen.Node.Named("Kitchen").With(
            new FoodFactory(layout, kitchen.Pictures),
            new ProductFactory(layout, kitchen.Pictures),
            kitchen.Pictures.Draw(layout.Room.Back).Node.Named("room").Ordered(KitchenOrder.Room),
            Ceiling(kitchen.Pictures.Draw(layout.Room.Back)),
            kitchen.Pictures.Draw(layout.Room.Counter).Node.Named("counter").Ordered(KitchenOrder.Counter),
            new Node("stations").Ordered(KitchenOrder.Stations).With(kitchen.Stations.Select(station => station.Node)),
            kitchen.Clocks,
            kitchen.Effects);
        return kitchen;
    }

    /// <summary>
    /// The room mirrored above its own top edge, so that the ceiling goes on seamlessly where a window narrower than
    /// the room's art lifts the view above it.
    /// </summary>
    private static Node Ceiling(Collage room)
    {
        var top = Collage.BoundsOf(room.Pieces) is { IsEmpty: false } bounds ? -bounds.Min.Y * View.WorldPerArtUnit : 0;
        var node = room.Node.Named("ceiling").Ordered(KitchenOrder.Room).At(0, 2 * top);
        node.Scale = new(1, -1);
        return node;
    }
}
