namespace Brasqua.Testing;

public sealed partial class TestGame
{
    /// <summary>Opens the menu's settings through the drawer, then taps on.</summary>
    public void OpenSettings(params string[] then) => TapThrough(["drawer", "settings", .. then]);

    /// <summary>Taps one button after another, and lets what each opens or closes come to rest.</summary>
    public void TapThrough(params string[] buttons)
    {
        foreach (var button in buttons)
        {
            Tap(button);
            Run(seconds: 0.6f);
        }
    }
}
