namespace Brasqua.Testing;

public sealed partial class TestGame
{
    /// <summary>Opens the menu's settings through the drawer, then taps on.</summary>
    public void OpenSettings(params string[] then) => this.TapThrough(["drawer", "settings", .. then]);
}
