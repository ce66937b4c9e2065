using System.Globalization;

namespace Brasqua.Game.Online;

/// <summary>Fields joined by bars. One that is missing or unreadable is empty, or 0.</summary>
internal readonly struct BarRow(string? text)
{
    public const char Separator = '|';

    private readonly string[] fields = (text ?? "").Split(Separator);

    public int Count => fields.Length;

    public string Text(int index) => index < fields.Length ? fields[index] : "";

    public T Number<T>(int index)
        where T : struct, INumber<T> => T.TryParse(Text(index), CultureInfo.InvariantCulture, out var number) ? number : T.Zero;
}
