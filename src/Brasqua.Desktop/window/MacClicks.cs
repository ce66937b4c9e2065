using System.Runtime.InteropServices;

namespace Brasqua.Desktop;

/// <summary>What the game asks of the Objective-C runtime, as plain calls, so that a test can stand in for a Mac.</summary>
public interface IObjectiveC
{
    nint Selector(string name);

    /// <summary>Zero where there is no class of that name.</summary>
    nint Class(string name);

    nint ClassOf(nint instance);

    /// <summary>Zero where the class neither has nor inherits the method.</summary>
    nint InstanceMethod(nint type, nint selector);

    nint Implementation(nint type, nint selector);
    nint TypeEncoding(nint method);

    /// <summary>Gives the class its own implementation of the method; the one it had, or zero.</summary>
    nint ReplaceMethod(nint type, nint selector, nint implementation, nint types);

    nint SendForObject(nint receiver, nint selector);
    ObjectiveCPoint SendForPoint(nint receiver, nint selector);
    ObjectiveCRect SendForRect(nint receiver, nint selector);
}

[StructLayout(LayoutKind.Sequential)]
public readonly record struct ObjectiveCPoint(double X, double Y);

[StructLayout(LayoutKind.Sequential)]
public readonly record struct ObjectiveCRect(double X, double Y, double Width, double Height);

/// <summary>The runtime of macOS itself, through the functions that its library exports.</summary>
public sealed unsafe class ObjectiveC : IObjectiveC
{
    private const string Library = "/usr/lib/libobjc.A.dylib";

    /// <summary>What this calls in the runtime; objc_msgSend_stret only on Intel.</summary>
    public static readonly string[] Functions =
    [
        "sel_registerName", "objc_getClass", "object_getClass", "class_getInstanceMethod", "class_getMethodImplementation",
        "method_getTypeEncoding", "class_replaceMethod", "objc_msgSend",
        .. RuntimeInformation.ProcessArchitecture == Architecture.X64 ? ["objc_msgSend_stret"] : Array.Empty<string>(),
    ];

    private readonly delegate* unmanaged<byte*, nint> selector;
    private readonly delegate* unmanaged<byte*, nint> getClass;
    private readonly delegate* unmanaged<nint, nint> classOf;
    private readonly delegate* unmanaged<nint, nint, nint> instanceMethod;
    private readonly delegate* unmanaged<nint, nint, nint> implementation;
    private readonly delegate* unmanaged<nint, nint> typeEncoding;
    private readonly delegate* unmanaged<nint, nint, nint, nint, nint> replaceMethod;
    private readonly delegate* unmanaged<nint, nint, nint> sendForObject;
    private readonly delegate* unmanaged<nint, nint, ObjectiveCPoint> sendForPoint;

    /// <summary>On Intel a rectangle is too large for registers and comes back through memory; Arm64 has no such variant.</summary>
    private readonly delegate* unmanaged<nint, nint, ObjectiveCRect> sendForRect;

    private ObjectiveC(Func<string, nint> export)
    {
        selector = (delegate* unmanaged<byte*, nint>)export("sel_registerName");
        getClass = (delegate* unmanaged<byte*, nint>)export("objc_getClass");
        classOf = (delegate* unmanaged<nint, nint>)export("object_getClass");
        instanceMethod = (delegate* unmanaged<nint, nint, nint>)export("class_getInstanceMethod");
        implementation = (delegate* unmanaged<nint, nint, nint>)export("class_getMethodImplementation");
        typeEncoding = (delegate* unmanaged<nint, nint>)export("method_getTypeEncoding");
        replaceMethod = (delegate* unmanaged<nint, nint, nint, nint, nint>)export("class_replaceMethod");
        var send = export("objc_msgSend");
        sendForObject = (delegate* unmanaged<nint, nint, nint>)send;
        sendForPoint = (delegate* unmanaged<nint, nint, ObjectiveCPoint>)send;
        sendForRect = (delegate* unmanaged<nint, nint, ObjectiveCRect>)(
            RuntimeInformation.ProcessArchitecture == Architecture.X64 ? export("objc_msgSend_stret") : send);
    }

    /// <summary>The system's runtime, or null with the reason, and then nothing in it has been called.</summary>
    public static IObjectiveC? Open(out string? problem) => Open(SystemExports(), export => new ObjectiveC(export), out problem);

    /// <summary>
    /// Every function is looked for before any is called, so that a runtime without one is not used at all.
    /// </summary>
    /// <param name="exports">Each function's address, or zero; null where the library cannot be loaded.</param>
    public static IObjectiveC? Open(Func<string, nint>? exports, Func<Func<string, nint>, IObjectiveC> bind, out string? problem)
    {
        problem = exports == null ? "the Objective-C runtime is missing"
            : Functions.FirstOrDefault(name => exports(name) == 0) is { } lacking ? $"the Objective-C runtime has no {lacking}"
            : null;
        return problem == null ? bind(exports!) : null;
    }

    public nint Selector(string name) => WithText(name, selector);
    public nint Class(string name) => WithText(name, getClass);
    public nint ClassOf(nint instance) => classOf(instance);
    public nint InstanceMethod(nint type, nint selector) => instanceMethod(type, selector);
    public nint Implementation(nint type, nint selector) => implementation(type, selector);
    public nint TypeEncoding(nint method) => typeEncoding(method);

    public nint ReplaceMethod(nint type, nint selector, nint implementation, nint types) =>
        replaceMethod(type, selector, implementation, types);

    public nint SendForObject(nint receiver, nint selector) => sendForObject(receiver, selector);
    public ObjectiveCPoint SendForPoint(nint receiver, nint selector) => sendForPoint(receiver, selector);
    public ObjectiveCRect SendForRect(nint receiver, nint selector) => sendForRect(receiver, selector);

    private static Func<string, nint>? SystemExports()
    {
        if (!OperatingSystem.IsMacOS() || !NativeLibrary.TryLoad(Library, out var library))
            return null;
        return name => NativeLibrary.TryGetExport(library, name, out var address) ? address : 0;
    }

    private static nint WithText(string text, delegate* unmanaged<byte*, nint> function)
    {
        var bytes = System.Text.Encoding.UTF8.GetBytes(text + '\0');
        fixed (byte* start = bytes)
            return function(start);
    }
}

/// <summary>
/// Hears every press and release of the left button on macOS, in the window's content view: its mouseDown: and
/// mouseUp: are wrapped, through the Objective-C runtime, in methods that note the event and call the view's own.
/// </summary>
public sealed unsafe class MacClicks : IDisposable
{
    /// <summary>A method's implementation is a plain function; a process has one window.</summary>
    private static MacClicks? attached;

    private readonly IObjectiveC runtime;
    private readonly Action<bool, Vector2> hear;
    private readonly nint locationInWindow;
    private readonly nint frame;
    private readonly List<(nint Class, nint Selector, nint Original)> wrapped = [];

    private MacClicks(IObjectiveC runtime, Action<bool, Vector2> hear)
    {
        (this.runtime, this.hear) = (runtime, hear);
        locationInWindow = runtime.Selector("locationInWindow");
        frame = runtime.Selector("frame");
    }

    /// <summary>Null, with the reason, where the runtime lacks what this needs, and then nothing has been changed.</summary>
    /// <param name="window">The NSWindow.</param>
    public static MacClicks? TryAttach(nint window, Action<bool, Vector2> hear, out string? problem) =>
        TryAttach(window, hear, () => (ObjectiveC.Open(out var lacking), lacking), out problem);

    /// <param name="open">The runtime, or the reason there is none.</param>
    public static MacClicks? TryAttach(
        nint window, Action<bool, Vector2> hear, Func<(IObjectiveC? Runtime, string? Problem)> open, out string? problem)
    {
        problem = window == 0 ? "the window has no handle"
            : attached != null ? "another window listens already"
            : null;
        if (problem != null)
            return null;

        var (runtime, lacking) = open();
        if (runtime == null)
        {
            problem = lacking;
            return null;
        }

        // Everything is looked for before anything is replaced, so that a missing piece leaves the window as it was.
        var contentView = runtime.Selector("contentView");
        var hasView = runtime.InstanceMethod(runtime.ClassOf(window), contentView) != 0;
        var view = hasView ? runtime.SendForObject(window, contentView) : 0;
        var type = view == 0 ? 0 : runtime.ClassOf(view);
        var events = runtime.Class("NSEvent");
        var down = Found(runtime, type, "mouseDown:");
        var up = Found(runtime, type, "mouseUp:");
        problem = !hasView ? "the window has no contentView"
            : type == 0 ? "the window has no content view"
            : events == 0 ? "the runtime has no NSEvent"
            : runtime.InstanceMethod(events, runtime.Selector("locationInWindow")) == 0 ? "NSEvent has no locationInWindow"
            : runtime.InstanceMethod(type, runtime.Selector("frame")) == 0 ? "the content view has no frame"
            : down.Method == 0 ? "the content view has no mouseDown:"
            : up.Method == 0 ? "the content view has no mouseUp:"
            : null;
        if (problem != null)
            return null;

        attached = new(runtime, hear);
        attached.Wrap(type, down, (nint)(delegate* unmanaged<nint, nint, nint, void>)&Pressed);
        attached.Wrap(type, up, (nint)(delegate* unmanaged<nint, nint, nint, void>)&Released);
        return attached;
    }

    public void Dispose()
    {
        foreach (var (type, selector, original) in wrapped)
            runtime.ReplaceMethod(type, selector, original, runtime.TypeEncoding(runtime.InstanceMethod(type, selector)));
        wrapped.Clear();
        attached = null;
    }

    private static (nint Selector, nint Method) Found(IObjectiveC runtime, nint type, string name)
    {
        var selector = runtime.Selector(name);
        return (selector, type == 0 ? 0 : runtime.InstanceMethod(type, selector));
    }

    [UnmanagedCallersOnly]
    private static void Pressed(nint view, nint selector, nint nsEvent) => attached!.Pass(true, view, selector, nsEvent);

    [UnmanagedCallersOnly]
    private static void Released(nint view, nint selector, nint nsEvent) => attached!.Pass(false, view, selector, nsEvent);

    /// <summary>
    /// Replaces the method on the view's own class: where it only inherits it, the class gets its own, which calls
    /// what it inherited, and other views are left alone.
    /// </summary>
    private void Wrap(nint type, (nint Selector, nint Method) found, nint listener)
    {
        var original = runtime.Implementation(type, found.Selector);
        runtime.ReplaceMethod(type, found.Selector, listener, runtime.TypeEncoding(found.Method));
        wrapped.Add((type, found.Selector, original));
    }

    /// <summary>AppKit counts from the content's bottom left corner, the game from its top left.</summary>
    private void Pass(bool pressed, nint view, nint selector, nint nsEvent)
    {
        var at = runtime.SendForPoint(nsEvent, locationInWindow);
        hear(pressed, new((float)at.X, (float)(runtime.SendForRect(view, frame).Height - at.Y)));
        var original = wrapped.First(method => method.Selector == selector).Original;
        ((delegate* unmanaged<nint, nint, nint, void>)original)(view, selector, nsEvent);
    }
}
