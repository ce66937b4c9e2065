using System.Drawing;
using System.Globalization;

namespace Brasqua.Desktop;

public enum WindowMode
{
    Normal,
    Maximised,
    Fullscreen,
}

/// <summary>
/// Where the window is and how it stands, in the desktop's own units: the screen's pixels on X11 and on Windows (whose
/// scale the game is aware of), points on macOS. The box is the area drawn in, without the frame: when the window is
/// maximised or fullscreen, the one it goes back to.
/// </summary>
public readonly record struct WindowPlace(Rectangle Box, WindowMode Mode)
{
    /// <summary>The share of a screen's work area, across and down, that the first window may take.</summary>
    public const float FirstShare = 0.85f;

    public static readonly Size Smallest = new(640, 480);

    /// <summary>
    /// Where the window opens: at the size asked for, else where it was left if that is still on a screen, else at its
    /// first size. A new one lies in the middle of the work area.
    /// </summary>
    public static WindowPlace Opening(Size? asked, string? kept, IReadOnlyList<Rectangle> screens, Rectangle workArea)
    {
        if (asked is { } size)
            return new(Centred(size, workArea), WindowMode.Normal);
        return Parse(kept)?.OnScreens(screens) ?? First(workArea);
    }

    /// <summary>The largest 16:9 window within <see cref="FirstShare"/> of the work area, but no smaller than the smallest.</summary>
    public static WindowPlace First(Rectangle workArea)
    {
        var step = (int)MathF.Min(workArea.Width * FirstShare / 16, workArea.Height * FirstShare / 9);
        var size = new Size(Math.Max(step * 16, Smallest.Width), Math.Max(step * 9, Smallest.Height));
        return new(Centred(size, workArea), WindowMode.Normal);
    }

    /// <summary>
    /// This place if a screen still shows the middle of its top edge, by which it is dragged, otherwise null. A box
    /// larger than that screen is cut to it, across or down.
    /// </summary>
    public WindowPlace? OnScreens(IReadOnlyList<Rectangle> screens)
    {
        var handle = new Point(Box.X + Box.Width / 2, Box.Y);
        foreach (var screen in screens)
        {
            if (!screen.Contains(handle))
                continue;

            var box = Box;
            if (box.Width > screen.Width)
                (box.X, box.Width) = (screen.X, screen.Width);
            if (box.Height > screen.Height)
                (box.Y, box.Height) = (screen.Y, screen.Height);
            return this with { Box = box };
        }

        return null;
    }

    /// <summary>As the preferences keep it, such as "120 80 1632 918 Maximised".</summary>
    public override string ToString() =>
        string.Create(CultureInfo.InvariantCulture, $"{Box.X} {Box.Y} {Box.Width} {Box.Height} {Mode}");

    /// <summary>Null for anything that <see cref="ToString"/> does not write, or a box smaller than the smallest window.</summary>
    public static WindowPlace? Parse(string? text)
    {
        var parts = text?.Split(' ');
        if (parts is not { Length: 5 } || !Enum.TryParse<WindowMode>(parts[4], out var mode) || !Enum.IsDefined(mode))
            return null;

        var numbers = new int[4];
        for (var i = 0; i < numbers.Length; i++)
        {
            if (!int.TryParse(parts[i], NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out numbers[i]))
                return null;
        }

        var box = new Rectangle(numbers[0], numbers[1], numbers[2], numbers[3]);
        return box.Width >= Smallest.Width && box.Height >= Smallest.Height ? new(box, mode) : null;
    }

    private static Rectangle Centred(Size size, Rectangle area) =>
        new(area.X + (area.Width - size.Width) / 2, area.Y + (area.Height - size.Height) / 2, size.Width, size.Height);
}
