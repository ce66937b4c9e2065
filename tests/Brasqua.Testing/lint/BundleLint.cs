using Brasqua.Game.Core;

namespace Brasqua.Testing;

/// <summary>The catalogue names the bundle of every downloaded kitchen; the game deletes a bundle that it doesn't name.</summary>
public sealed class BundleLint : ILintPass
{
    private const string Catalogue = "bundle_active";

    public IEnumerable<string> Faults(ContentFolder content)
    {
        var listed = Tables.Load<RemoteCatalog>(Catalogue).m_InternalIds;
        foreach (var id in RestaurantChain.Restaurants)
        {
            if (RestaurantChain.BundleTag(id) is { } tag && !listed.Contains(tag))
                yield return $"content/{Tables.PathOf(Catalogue)}: m_InternalIds lacks \"{tag}\", the bundle of restaurant {id}.";
        }
    }
}
