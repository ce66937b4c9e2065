using Brasqua.Game.Core;

namespace Brasqua.Game.Shop;

/// <summary>The ids of the rows of "iap_packs". Sizes, slots and tiers count from 0 here and from 1 in the ids.</summary>
public static class ProductIds
{
    public const string StarterPack = Prefix + "starterpack";
    public const string StarterPack90 = Prefix + "starterpack90";
    public const string RemoveAds = Prefix + "removeads";
    public const string ValentineRose = "velmori.brasqua.valentine.rose";
    public const string FestivalBox = Prefix + "festival1";
    public const string FestivalHeap = Prefix + "festival2";
    public const int RubyBundles = 6;
    public const int ShopPacks = 6;

    private const string Prefix = "com.velmori.brasqua.";

    public static string Rubies(int size) => $"{Prefix}ruby{size + 1}";

    public static string ShopPack(int size) => $"{Prefix}pack{size + 1}";

    /// <param name="level">0 for the slot's origin pack, then its sale levels 1 and 2.</param>
    public static string Sale(int slot, int level) => $"{Prefix}sale{slot + 1}{(level > 0 ? $".off{level}" : "")}";

    public static string Challenge(int variant) => $"{Prefix}challenge{variant + 1}";

    public static string NewRestaurant(int variant) => $"{Prefix}newres{variant + 1}";

    public static string MiniEvent(int variant) => $"{Prefix}event{variant + 1}";

    public static string SeasonPack(int size) => $"{Prefix}season{size + 1}";

    public static string GoldenPass(bool doubled) => $"{Prefix}goldenpass{(doubled ? 2 : 1)}";

    public static string Piggy(int tier) => $"{Prefix}piggy{tier + 1}";

    public static string InviteCoins(int size) => $"{Prefix}invite{size + 1}";

    /// <summary>Which of an offer's four prices a spending class sees.</summary>
    public static int VariantOf(int playerClass) =>
        playerClass is >= SpendingClass.SmallPayer and <= SpendingClass.BigPayer ? playerClass - SpendingClass.Veteran : 0;
}
