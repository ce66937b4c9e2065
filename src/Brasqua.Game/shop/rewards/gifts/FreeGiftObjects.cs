using Brasqua.Game.Core;

namespace Brasqua.Game.Shop;

/// <summary>The free gifts for each type of player, which is the spending class plus 1.</summary>
public sealed class FreeGiftObjects : ITable
{
    public List<FreeGift> UserType_1 = [];
    public List<FreeGift> UserType_2 = [];
    public List<FreeGift> UserType_3 = [];
    public List<FreeGift> UserType_4 = [];
    public List<FreeGift> UserType_5 = [];

    public List<FreeGift> For(int userType) =>
        userType switch { 2 => UserType_2, 3 => UserType_3, 4 => UserType_4, 5 => UserType_5, _ => UserType_1 };

    /// <summary>A gift that needed no video could be claimed without end.</summary>
    public bool IsComplete() => Enumerable.Range(1, 5).SelectMany(For).All(gift => gift is { progress: > 0 });
}
