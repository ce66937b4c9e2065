/*
 * Fails as long as StationReference.Undescribed returns any entry.
 */
namespace Brasqua.Game.Tests;

public sealed class StationPageTests
{
    [Fact]
    public void EveryStationClassAndKeyIsDescribed() => Assert.Empty(StationReference.Undescribed());
}
