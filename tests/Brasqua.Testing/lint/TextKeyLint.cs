/*
 * Works out which text keys the tables call for and looks each one up in every language marked
 * complete. Named pairs a key with the place that needs it, and Faults puts that place in its
 * message.
 */
using Brasqua.Game.Core;
using Brasqua.Game.Shop;

namespace Brasqua.Testing;

/// <summary>Every text that a table names by its ids is there in every complete language.</summary>
public sealed class TextKeyLint : ILintPass
{
    public IEnumerable<string> Faults(ContentFolder content)
    {
        // Held as a list so that the tables are walked once, not again for each language.
        var named = Named().ToList();
        foreach (var language in Localisation.Shipped(content).Where(language => language.Complete).Select(language => language.Folder))
        {
            var texts = Localisation.Table(content, language);
            foreach (var (key, source) in named.Where(name => !texts.ContainsKey(name.Key)))
                yield return $"content/texts/{language}: there is no text '{key}', which {source} names.";
        }
    }

    private static IEnumerable<(string Key, string Source)> Named()
    {
        foreach (var folder in new[] { TableFolder.Main, TableFolder.Events, TableFolder.Season })
        {
            foreach (var table in folder.Restaurants)
                yield return ($"res_name_{table.id}", $"restaurant {table.id}");
        }

        foreach (var table in TableFolder.Main.Restaurants)
        {
            // Spaces are dropped from the name: a row "Ice Cream" of restaurant 3 needs the key
            // res3_IceCream.
            foreach (var row in table.Rows)
                yield return ($"res{table.id}_{row.Name.Replace(" ", "")}", $"{Lint.TableOf(table.id)}, {row.Name},");
        }

        // A zone's key is its position, counted from 0, so moving a zone changes the text that it
        // needs.
        for (var zone = 0; zone < RestaurantChain.Zones.Count; zone++)
            yield return ($"zone_name_{zone}", $"zone {zone} of content/{RestaurantChain.Path}");

        foreach (var customer in CustomerStock.Shipped.Customers)
        {
            yield return ($"customer_{customer.Id}", $"customer {customer.Id} of the customer shop");
            yield return ($"customer_{customer.Id}_about", $"customer {customer.Id} of the customer shop");
        }

        var tips = Tables.Load<TipList>("tips_tricks");
        // A tip is itself a key. Concat keeps duplicates, so a missing tip in two lists is
        // reported twice.
        foreach (var tip in tips.NewUser.Concat(tips.CasualUser).Concat(tips.PaidUser))
            yield return (tip, $"content/{Tables.PathOf("tips_tricks")}");
    }
}
