using Brasqua.Game.Core;

namespace Brasqua.Game.Shop;

/// <summary>What the ruby videos have in common.</summary>
internal static class VideoRubies
{
    public const int Least = 2;
    public const int Most = 4;

    public static bool AreUnlocked => DataController.instance.GetLevelState(1, 2) > 0;

    public static int Draw() => Rng.Range(Least, Most + 1);
}
