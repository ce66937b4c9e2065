using Brasqua.Game.Core;

namespace Brasqua.Game.Menu;

public sealed class AchivementDataDefaults : ITable
{
    public List<AchivementDataDefault> Achivement = [];

    /// <summary>Loading drops the progress of an achievement without a definition, so every one must be there.</summary>
    public bool IsComplete() =>
        Achivement.All(row => row != null && Math.Min(row.Target.Length, row.Reward.Length) >= AchivementDataDefault.Tiers)
        && Enum.GetValues<AchivementID>().All(id => id == AchivementID.Achivement_0 || Find(id.ToString()) != null);

    public AchivementDataDefault? Find(string id) => Achivement.Find(row => row.id == id);
}
