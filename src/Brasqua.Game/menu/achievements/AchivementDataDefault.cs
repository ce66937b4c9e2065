using Brasqua.Game.Core;

namespace Brasqua.Game.Menu;

/// <summary>
/// The definition of one achievement. The name and description are for designers; players read the texts.
/// </summary>
public sealed class AchivementDataDefault
{
    public const int Tiers = AchivementData.Tiers;

    public string id = "";
    public string AchivementName = "";
    public string AchivementDes = "";

    /// <summary>The count that each tier asks for, on one running counter.</summary>
    public int[] Target = [];

    /// <summary>Each tier's rubies.</summary>
    public int[] Reward = [];
}
