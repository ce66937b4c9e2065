/*
 * Gathers the figures of one restaurant for a row of the campaign's table: Add counts each play,
 * while the caller sets the gold and upgrade figures. The widths in ToString follow the columns of
 * Heading, so change them together.
 */
namespace Brasqua.Tools;

/// <summary>What it took to finish a restaurant.</summary>
internal sealed class RestaurantRecord(int restaurant)
{
    public const string Heading = "restaurant  plays  lost  for gold  upgrades  gold left  tightest win";

    /// <summary>
    /// Starts at infinity so that the first win replaces it.
    /// </summary>
    private (float Margin, int Level) tightest = (float.PositiveInfinity, 0);
    private int lost;

    public int Plays { get; private set; }
    public int GoldReplays { get; set; }
    public int Upgrades { get; set; }
    public int GoldLeft { get; set; }

    public void Add(int level, PlayResult result)
    {
        Plays++;
        lost += result.Won ? 0 : 1;
        // The share by which the gain beat the objective: 1200 against 1000 gives 0.2.
        var margin = (float)result.Gain / result.Rules.Objective - 1;
        if (result.Won && margin < tightest.Margin)
            tightest = (margin, level);
    }

    public override string ToString() =>
        $"{restaurant,10}{Plays,7}{lost,6}{GoldReplays,10}{Upgrades,10}{GoldLeft,11}  +{tightest.Margin:P0} in level {tightest.Level}";
}
