using Brasqua.Game.Core;
using Brasqua.Game.Ui;

namespace Brasqua.Game.Events;

/// <summary>How an event restaurant is dressed outside its kitchen.</summary>
/// <param name="Id">Names its wall, cloth and garland in the sheet events/restaurants.</param>
/// <param name="Spread">Sprites of its kitchen for the banner: the centrepiece, then pairs from the middle out.</param>
public sealed record EventRestaurantLook(int Chapter, string Id, Tone Tone, IReadOnlyList<string> Spread)
{
    private static readonly IReadOnlyList<EventRestaurantLook> All =
    [
        new(RestaurantIds.Barbecue, "barbecue", Tone.Red, ["barbecue_2", "steak", "skewer", "hamper", "lemonade"]),
        new(RestaurantIds.Italy, "italy", Tone.Green, ["oven_1", "spaghetti", "tiramisu", "basil", "grape_juice"]),
        new(RestaurantIds.Seasonal, "chocolate", Tone.Purple, ["truffle_stand", "cake", "cocoa", "pumpkins", "gift_tower"]),
    ];

    public Func<string> Name => Kit.Text($"res_name_{Chapter}");

    public static EventRestaurantLook Of(int chapter) => All.First(look => look.Chapter == chapter);

    public string Piece(string kind) => $"events/restaurants/{kind}_{Id}";

    /// <summary>A laid table before the restaurant's room. A narrow banner has room for the centrepiece only.</summary>
    public Node Banner(float width, float height = 280)
    {
        var table = -height / 2;
        var dishes = Spread.Skip(1).Select((id, index) =>
            Kit.Icon($"kitchens/{Chapter}/{id}", 124).Node.At((index % 2 * 2 - 1) * (235 + index / 2 * 135), table + 84));
        var window = new Node("window") { Masks = true }.Sized(width - 16, height - 16)
            .With(
                new Image($"kitchens/{Chapter}/room").Scaled(0.5f).At(0, -150),
                new Image(Piece("garland")).At(0, height / 2),
                new Image(Piece("cloth")).At(0, table),
                Kit.Glow(420, Color.White),
                Kit.Icon($"kitchens/{Chapter}/{Spread[0]}").Sized(300, height - 70).At(0, -12))
            .With(dishes);
        return new Node("banner").Sized(width, height)
            .With(window, new Image("events/restaurants/frame").Stretched(), Kit.Sparkles(width - 80, height - 80));
    }
}
