/*
 * Wraps the list of achievement progress that the save record carries.
 */
namespace Brasqua.Game.Menu;

public sealed class AchivementDatas
{
    public List<AchivementData> ListAchivementData = [];
}
