namespace Brasqua.Game.Core;

public static class SeasonCandies
{
    /// <summary>What winning a level earns for the season pass.</summary>
    public static int ForLevel(int levelId) => levelId switch
    {
        <= 10 => 5,
        <= 20 => 10,
        _ => 15,
    };
}
