namespace Brasqua.Game.Ui;

/// <summary>
/// The colours that buttons, ribbons, bars and tiles come in. Green goes on, blue is neutral, red closes.
/// </summary>
public enum Tone
{
    Green,
    Blue,
    Red,
    Gold,
    Purple,
    Teal,
    Grey,
}
