using System.Runtime.InteropServices;

namespace Brasqua.Desktop;

/// <summary>
/// Hears every press and release of the left button on macOS, in the window's content view: its mouseDown: and
/// mouseUp: are wrapped, through the Objective-C runtime, in methods that note the event and call the view's own.
/// </summary>
internal sealed unsafe partial class MacClicks : IDisposable
{
    private const string Runtime = "/usr/lib/libobjc.A.dylib";

    /// <summary>What this calls in the runtime; objc_msgSend_stret only on Intel.</summary>
    private static readonly string[] Functions =
    [
        "sel_registerName", "objc_getClass", "object_getClass", "class_getInstanceMethod", "class_getMethodImplementation",
        "method_getTypeEncoding", "class_replaceMethod", "objc_msgSend",
        .. RuntimeInformation.ProcessArchitecture == Architecture.X64 ? ["objc_msgSend_stret"] : Array.Empty<string>(),
    ];

    /// <summary>A method's implementation is a plain function; a process has one window.</summary>
    private static MacClicks? attached;

    private readonly Action<bool, Vector2> hear;
    private readonly delegate* unmanaged<nint, nint, Point> sendForPoint;
    private readonly delegate* unmanaged<nint, nint, Rect> sendForRect;
    private readonly nint locationInWindow = Selector("locationInWindow");
    private readonly nint frame = Selector("frame");
    private readonly List<(nint Class, nint Selector, nint Original)> wrapped = [];

    /// <param name="sendForLarge">What sends a message whose answer is too large for registers: on Intel, a rectangle.</param>
    private MacClicks(nint send, nint sendForLarge, Action<bool, Vector2> hear)
    {
        this.hear = hear;
        sendForPoint = (delegate* unmanaged<nint, nint, Point>)send;
        sendForRect = (delegate* unmanaged<nint, nint, Rect>)sendForLarge;
    }

    /// <summary>Null, with the reason, where the runtime lacks what this needs, and then nothing has been changed.</summary>
    /// <param name="window">The NSWindow.</param>
    public static MacClicks? TryAttach(nint window, Action<bool, Vector2> hear, out string? problem)
    {
        problem = window == 0 ? "the window has no handle"
            : attached != null ? "another window listens already"
            : null;
        if (problem != null)
            return null;

        try
        {
            var runtime = NativeLibrary.Load(Runtime, typeof(MacClicks).Assembly, null);

            // Every function is looked for before any is called, so that a runtime without one changes nothing.
            if (Functions.FirstOrDefault(name => !NativeLibrary.TryGetExport(runtime, name, out _)) is { } lacking)
            {
                problem = $"the Objective-C runtime has no {lacking}";
                return null;
            }

            var send = NativeLibrary.GetExport(runtime, "objc_msgSend");

            // Arm64 has no such variant: every answer comes back as a plain one does.
            var sendForLarge = RuntimeInformation.ProcessArchitecture == Architecture.X64
                ? NativeLibrary.GetExport(runtime, "objc_msgSend_stret") : send;
            var contentView = Selector("contentView");
            if (class_getInstanceMethod(object_getClass(window), contentView) == 0)
            {
                problem = "the window has no contentView";
                return null;
            }

            var view = ((delegate* unmanaged<nint, nint, nint>)send)(window, contentView);
            var type = view == 0 ? 0 : object_getClass(view);
            var events = objc_getClass("NSEvent");
            var down = Found(type, "mouseDown:");
            var up = Found(type, "mouseUp:");
            problem = type == 0 ? "the window has no content view"
                : events == 0 || class_getInstanceMethod(events, Selector("locationInWindow")) == 0 ? "NSEvent has no locationInWindow"
                : class_getInstanceMethod(type, Selector("frame")) == 0 ? "the content view has no frame"
                : down.Method == 0 ? "the content view has no mouseDown:"
                : up.Method == 0 ? "the content view has no mouseUp:"
                : null;
            if (problem != null)
                return null;

            attached = new(send, sendForLarge, hear);
            attached.Wrap(type, down, (nint)(delegate* unmanaged<nint, nint, nint, void>)&Pressed);
            attached.Wrap(type, up, (nint)(delegate* unmanaged<nint, nint, nint, void>)&Released);
            return attached;
        }
        catch (Exception error) when (error is DllNotFoundException or EntryPointNotFoundException)
        {
            problem = $"the Objective-C runtime is missing ({error.Message})";
            return null;
        }
    }

    public void Dispose()
    {
        foreach (var (type, selector, original) in wrapped)
            class_replaceMethod(type, selector, original, method_getTypeEncoding(class_getInstanceMethod(type, selector)));
        attached = null;
    }

    private static (nint Selector, nint Method) Found(nint type, string name)
    {
        var selector = Selector(name);
        return (selector, type == 0 ? 0 : class_getInstanceMethod(type, selector));
    }

    private static nint Selector(string name) => sel_registerName(name);

    [UnmanagedCallersOnly]
    private static void Pressed(nint view, nint selector, nint nsEvent) => attached!.Pass(true, view, selector, nsEvent);

    [UnmanagedCallersOnly]
    private static void Released(nint view, nint selector, nint nsEvent) => attached!.Pass(false, view, selector, nsEvent);

    [LibraryImport(Runtime, StringMarshalling = StringMarshalling.Utf8)]
    private static partial nint sel_registerName(string name);

    [LibraryImport(Runtime, StringMarshalling = StringMarshalling.Utf8)]
    private static partial nint objc_getClass(string name);

    [LibraryImport(Runtime)]
    private static partial nint object_getClass(nint instance);

    [LibraryImport(Runtime)]
    private static partial nint class_getInstanceMethod(nint type, nint selector);

    [LibraryImport(Runtime)]
    private static partial nint class_getMethodImplementation(nint type, nint selector);

    [LibraryImport(Runtime)]
    private static partial nint method_getTypeEncoding(nint method);

    [LibraryImport(Runtime)]
    private static partial nint class_replaceMethod(nint type, nint selector, nint implementation, nint types);

    /// <summary>
    /// Replaces the method on the view's own class: where it only inherits it, the class gets its own, which calls
    /// what it inherited, and other views are left alone.
    /// </summary>
    private void Wrap(nint type, (nint Selector, nint Method) found, nint listener)
    {
        var original = class_getMethodImplementation(type, found.Selector);
        class_replaceMethod(type, found.Selector, listener, method_getTypeEncoding(found.Method));
        wrapped.Add((type, found.Selector, original));
    }

    /// <summary>AppKit counts from the content's bottom left corner, the game from its top left.</summary>
    private void Pass(bool pressed, nint view, nint selector, nint nsEvent)
    {
        var at = sendForPoint(nsEvent, locationInWindow);
        hear(pressed, new((float)at.X, (float)(sendForRect(view, frame).Height - at.Y)));
        var original = wrapped.First(method => method.Selector == selector).Original;
        ((delegate* unmanaged<nint, nint, nint, void>)original)(view, selector, nsEvent);
    }

    [StructLayout(LayoutKind.Sequential)]
    private readonly record struct Point(double X, double Y);

    [StructLayout(LayoutKind.Sequential)]
    private readonly record struct Rect(double X, double Y, double Width, double Height);
}
