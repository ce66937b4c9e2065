/*
 * Wraps the achievements' progress entries in one list, empty at first.
 */
namespace Brasqua.Game.Core;

public sealed class AchivementDatas
{
    public List<AchivementData> ListAchivementData = [];
}
