using Brasqua.Game.Core;

namespace Brasqua.Game.Shop;

/// <summary>The calendar's table: four weeks of seven days, which repeat.</summary>
public sealed class DailyRewardObjects : ITable
{
    public const int DaysInWeek = 7;
    public const int Weeks = 4;

    public List<DailyReward> DailyReward = [];

    public IEnumerable<DailyReward> Week(int weekIndex) => DailyReward.Skip(weekIndex % Weeks * DaysInWeek).Take(DaysInWeek);

    public bool IsComplete() => DailyReward.All(day => day != null);
}
