namespace Brasqua.Engine;

/// <summary>The shape of a man's mouth on one letter.</summary>
/// <param name="Formants">Its three resonances, in hertz.</param>
/// <param name="Open">How strongly they ring: hardly at all through closed lips.</param>
/// <param name="Voiced">1 when sung, 0 when only breathed.</param>
internal readonly record struct Mouth(Vector3 Formants, float Open = 1, float Voiced = 1)
{
    public static Mouth Of(char letter) => letter switch
    {
        'a' => new(new(750, 1200, 2550)),
        'e' => new(new(500, 1850, 2550)),
        'i' => new(new(310, 2200, 2900)),
        'o' => new(new(500, 850, 2450)),
        'u' => new(new(330, 800, 2300)),
        'r' => new(new(470, 1300, 1700)),
        'l' => new(new(360, 1150, 2700), Open: 0.5f),
        'm' => new(new(260, 1000, 2200), Open: 0.15f),
        'h' => new(new(650, 1500, 2550), Voiced: 0),
        _ => throw new FormatException($"A voice cannot sing \"{letter}\"."),
    };

    public static Mouth Lerp(Mouth from, Mouth to, float share) => new(
        Vector3.Lerp(from.Formants, to.Formants, share),
        float.Lerp(from.Open, to.Open, share),
        float.Lerp(from.Voiced, to.Voiced, share));
}
