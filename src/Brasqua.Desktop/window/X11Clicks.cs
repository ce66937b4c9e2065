using System.Runtime.InteropServices;

namespace Brasqua.Desktop;

/// <summary>Hears every press and release of the left button on X11, as Xlib decodes them from the wire.</summary>
internal sealed partial class X11Clicks : IDisposable
{
    private const int ButtonPress = 4;
    private const int ButtonRelease = 5;
    private const int LeftButton = 1;

    // Places in a button event as the X protocol sends it.
    private const int ButtonOffset = 1;
    private const int XOffset = 24;
    private const int YOffset = 26;

    private readonly nint display;
    private readonly Action<bool, Vector2> hear;

    /// <summary>Native code keeps only pointers to the listeners.</summary>
    private readonly List<(int Type, Decoder Listener, nint Original)> hooks = [];

    private X11Clicks(nint display, Action<bool, Vector2> hear)
    {
        (this.display, this.hear) = (display, hear);
        Listen(ButtonPress);
        Listen(ButtonRelease);
    }

    private delegate int Decoder(nint display, nint decoded, nint wire);

    /// <summary>Null, with the reason, where the open window is not an X11 one.</summary>
    public static X11Clicks? TryAttach(Action<bool, Vector2> hear, out string? problem)
    {
        var display = glXGetCurrentDisplay();
        problem = display == 0 ? "the window is not on an X11 display" : null;
        return display == 0 ? null : new(display, hear);
    }

    public void Dispose() => hooks.ForEach(hook => XESetWireToEvent(display, hook.Type, hook.Original));

    [LibraryImport("libGL.so.1")]
    private static partial nint glXGetCurrentDisplay();

    [LibraryImport("libX11.so.6")]
    private static partial nint XESetWireToEvent(nint display, int type, nint decoder);

    private void Listen(int type)
    {
        Decoder? decode = null;
        Decoder listener = (from, decoded, wire) =>
        {
            if (Marshal.ReadByte(wire, ButtonOffset) == LeftButton)
                hear(type == ButtonPress, new(Marshal.ReadInt16(wire, XOffset), Marshal.ReadInt16(wire, YOffset)));
            return decode!(from, decoded, wire);
        };
        var original = XESetWireToEvent(display, type, Marshal.GetFunctionPointerForDelegate(listener));
        decode = Marshal.GetDelegateForFunctionPointer<Decoder>(original);
        hooks.Add((type, listener, original));
    }
}
