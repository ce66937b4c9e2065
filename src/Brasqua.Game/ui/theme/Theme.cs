namespace Brasqua.Game.Ui;

/// <summary>The interface's colours and lettering. Dark letters go on cream; outlined ones go anywhere.</summary>
public static class Theme
{
    public const float Gap = 24;

    /// <summary>
    /// The least size, in interface units, of the words a player reads: 11 pixels in the narrowest window we ship, 720
    /// lines at 4:3, where the interface's 1920 units of width span 960 pixels. A small part drawn at a share of its
    /// size, as a tag on a button's corner, keeps its words to it (<see cref="Legible"/>).
    /// </summary>
    public const float LeastText = 22;

    public static readonly Color Ink = Color.Hex("#5a2d1b");
    public static readonly Color SoftInk = Color.Hex("#96643f");
    public static readonly Color Cream = Color.Hex("#fff6e2");
    public static readonly Color Gold = Color.Hex("#ffdf55");
    public static readonly Color Sunlight = Color.Hex("#ffbe4a");
    public static readonly Color Green = Color.Hex("#3d9c2b");
    public static readonly Color Red = Color.Hex("#dc3a3e");
    public static readonly Color Blue = Color.Hex("#2680d6");
    public static readonly Color Dim = Color.Hex("#26101fb8");

    public static readonly TextStyle Heading = new(46, Ink);
    public static readonly TextStyle Body = new(36, Ink) { Wrap = true };
    public static readonly TextStyle BodyLeft = Body with { Align = TextAlign.Left };
    public static readonly TextStyle Small = new(28, SoftInk) { Wrap = true };
    public static readonly TextStyle SmallLeft = Small with { Align = TextAlign.Left };
    public static readonly TextStyle Warning = Body with { Color = Red };

    /// <summary>For names and whatever else a player typed: colour tags are shown, not obeyed.</summary>
    public static readonly TextStyle Typed = new(38, Ink) { Tags = false };

    public static readonly TextStyle Shout = Outlined(104, Gold);
    public static readonly TextStyle Big = Outlined(68, Color.White);
    public static readonly TextStyle BigGold = Outlined(68, Gold);
    public static readonly TextStyle Title = Outlined(58, Color.White);
    public static readonly TextStyle Number = Outlined(44, Color.White);
    public static readonly TextStyle Caption = Outlined(30, Color.White);

    /// <summary>Running text over the scene or the dimming.</summary>
    public static readonly TextStyle Light = Outlined(40, Cream) with { Wrap = true };

    public static TextStyle Outlined(float size, Color color) =>
        new(size, color) { Outline = Ink, OutlineWidth = MathF.Round(2 + size / 16), Shadow = MathF.Round(size / 18) };

    /// <summary>The style for words drawn at that share of their size, large enough that they still read there.</summary>
    public static TextStyle Legible(this TextStyle style, float scale) => style with { Size = MathF.Max(style.Size, LeastText / scale) };

    /// <summary>The style with its outline in the deep shade of the surface that it stands on.</summary>
    public static TextStyle On(this TextStyle style, Tone tone) => style with
    {
        Outline = Color.Hex(tone switch
        {
            Tone.Green => "#22601c",
            Tone.Blue => "#17488a",
            Tone.Red => "#821c26",
            Tone.Gold => "#8f450b",
            Tone.Purple => "#4a2384",
            Tone.Teal => "#135c52",
            _ => "#5c514b",
        }),
    };

    /// <summary>The kit's sprite of a part in a tone, such as "button" in green.</summary>
    public static Sprite Sprite(string part, Tone tone) =>
        Art.Sprite($"ui/kit/{part}_{tone.ToString().ToLowerInvariant()}");
}
