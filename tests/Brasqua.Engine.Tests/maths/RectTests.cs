/*
 * Checks Rect's text form, and that FlippedY turns y 2 to 6 into -6 to -2.
 */
namespace Brasqua.Engine.Tests;

public sealed class RectTests
{
    [Fact]
    public void ARectanglePrintsItsCornersAndCanBeFlipped()
    {
        var rect = new Rect(1, 2, 3, 4);

        Assert.Equal($"Rect {{ Min = {rect.Min}, Max = {rect.Max} }}", rect.ToString());
        Assert.Equal(new Rect(1, -6, 3, 4), rect.FlippedY);
    }
}
