namespace Brasqua.Game.Ui;

/// <summary>Finds the pictures of content/art/ui/icons.svg.</summary>
public static class Icons
{
    /// <summary>An icon by its id; a name with a slash is a sprite of any sheet.</summary>
    public static Sprite Named(string name) => Art.Sprite(name.Contains('/') ? name : $"ui/icons/{name}");

    public static Sprite Of(Currency currency) => Named(currency == Currency.Gold ? "gold" : "ruby");

    /// <summary>An id that this version doesn't know, as a server may send, shows as a gift.</summary>
    public static Sprite OfItem(int itemId) => Named(itemId switch
    {
        ItemIds.Gold => "gold",
        ItemIds.Ruby => "ruby",
        ItemIds.Energy => "energy_unlimited",
        ItemIds.AntiOverCook => "anti_overcook",
        ItemIds.DoubleCoin => "double_coin",
        ItemIds.InstantCook => "instant_cook",
        ItemIds.AutoServe => "auto_serve",
        ItemIds.AddCustomers => "add_customers",
        ItemIds.AddSeconds => "add_seconds",
        ItemIds.SecondChance => "second_chance",
        ItemIds.Pudding => "pudding",
        ItemIds.IceCream => "ice_cream",
        _ => "gift",
    });

    /// <summary>As <see cref="OfItem"/>, but money comes as a pile that grows with the amount.</summary>
    public static Sprite OfReward(int itemId, int amount) => itemId switch
    {
        ItemIds.Gold => Named(amount < 1000 ? "gold_small" : amount < 5000 ? "gold_medium" : "gold_large"),
        ItemIds.Ruby => Named(amount < 5 ? "ruby" : amount < 50 ? "ruby_small" : amount < 300 ? "ruby_medium" : "ruby_large"),
        _ => OfItem(itemId),
    };
}
