namespace Brasqua.Game.Tests;

public sealed class StationPageTests
{
    [Fact]
    public void EveryStationClassAndKeyIsDescribedAndThePageSaysWhatTheCodeDoes()
    {
        Assert.Empty(StationReference.Undescribed());

        var page = Path.Combine(TestOptions.ShippedContent.Root, "..", StationReference.Page);
        Assert.True(File.ReadAllText(page) == StationReference.Markdown(), $"{StationReference.Page} is out of date: run ./dev docs.");
    }
}
