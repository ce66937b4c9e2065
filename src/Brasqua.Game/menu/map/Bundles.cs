using Brasqua.Game.Core;

namespace Brasqua.Game.Menu;

/// <summary>The state of a restaurant's download. Those that ship with the game are never missing.</summary>
internal static class Bundles
{
    private static AddressableController Downloads => AddressableController.instance;

    public static bool IsMissing(int restaurant) =>
        Downloads.getBundleTag(restaurant) is not AddressableController.NoBundle and var tag && !Downloads.HasBundle(tag);

    public static bool IsDownloading(int restaurant) => Downloads.IsBundleDownloading(Downloads.getBundleTag(restaurant));
}
