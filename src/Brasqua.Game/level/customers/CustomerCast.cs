using Brasqua.Game.Core;

namespace Brasqua.Game.Level;

/// <summary>Everybody who can come in: the regulars, and the special customers that the player can unlock.</summary>
public sealed record CustomerCast(CustomerTemplate[] Normal, CustomerTemplate[] Special)
{
    public const int FirstSeasonSkin = 2001;
    public const int SecondSeasonSkin = 2002;

    public static CustomerCast All => Content.Load<CustomerCast>("customers.json");

    public CustomerTemplate? Find(int id) => Normal.Concat(Special).FirstOrDefault(customer => customer.Id == id);

    /// <summary>The regulars, of whom each special customer in use displaces one at random while any is left.</summary>
    public CustomerTemplate[] ForLevel()
    {
        var data = DataController.instance;
        data.IsUnlockedSkin21 = Redeem(data.IsUnlockedSkin21, FirstSeasonSkin);
        data.IsUnlockedSkin22 = Redeem(data.IsUnlockedSkin22, SecondSeasonSkin);

        CustomerTemplate[] cast = [.. Normal];
        var freeSlots = Enumerable.Range(0, cast.Length).ToList();
        foreach (var special in Special.Where(customer => data.IsUseSpecialCustomer(customer.Id)).Take(cast.Length))
        {
            var slot = Rng.Pick(freeSlots);
            freeSlots.Remove(slot);
            cast[slot] = special;
        }

        return cast;

        bool Redeem(bool bought, int id)
        {
            if (bought)
            {
                data.OnUnlockSpecialCustomer(id);
                data.OnUseSpecialCustomer(id);
            }

            return false;
        }
    }
}
