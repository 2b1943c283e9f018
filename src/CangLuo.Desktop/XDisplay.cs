using System.Runtime.InteropServices;

namespace CangLuo.Desktop;

/// <summary>
/// A connection of our own to the X server, for two things the window library cannot do: say that there is no display
/// without crashing, and notice a tap that is pressed and released between two frames.
/// </summary>
internal sealed unsafe partial class XDisplay
{
    private const string X11 = "libX11.so.6", XInput = "libXi.so.6";
    private const int AllMasterDevices = 1, RawButtonPress = 15, LeftButton = 1, Cardinal = 6;

    /// <summary>How deep below a window on top of the display the game's may lie: a window manager's frame, and a second
    /// frame that some put inside the first.</summary>
    private const int FrameDepth = 2;

    private readonly nint display;
    private readonly nuint processIdProperty;
    private (nuint Window, bool Ours) lastOnTop;

    private XDisplay(nint display)
    {
        this.display = display;
        processIdProperty = XInternAtom(display, "_NET_WM_PID", onlyIfExists: 0);
        int major = 2, minor = 1, bits = 1 << RawButtonPress;
        if (!NativeLibrary.TryLoad(XInput, out _) || XIQueryVersion(display, &major, &minor) != 0)
            return;
        var mask = new EventMask(AllMasterDevices, sizeof(int), &bits);
        _ = XISelectEvents(display, XDefaultRootWindow(display), &mask, 1);
    }

    /// <summary>The connection lasts as long as the process: a bare X server resets itself when its last client leaves.</summary>
    public static XDisplay? Open() =>
        NativeLibrary.TryLoad(X11, out _) && XOpenDisplay(0) is not 0 and var display ? new(display) : null;

    /// <summary>
    /// Where on the display the pointer is, if the left button has gone down since this was last asked and the pointer is
    /// over the game's window, not over another program's that lies on it.
    /// </summary>
    /// <remarks>
    /// A tap can come between the window library's look at the pointer and this one, together with the move that brought
    /// the pointer there; the window library would place it where the pointer was before. So presses are heard from the
    /// whole display, and the window on top under the pointer tells whose each one is.
    /// </remarks>
    public Vector2? TakePress()
    {
        if (!TakePressEvents())
            return null;
        nuint root, onTop;
        int x, y, inWindowX, inWindowY;
        uint buttons;
        _ = XQueryPointer(display, XDefaultRootWindow(display), &root, &onTop, &x, &y, &inWindowX, &inWindowY, &buttons);
        return IsOurs(onTop) ? new Vector2(x, y) : null;
    }

    /// <summary>Whether a window on top of the display is the game's, or a frame around it.</summary>
    /// <remarks>
    /// The window library does not tell which X window is its own, but it marks it with the process's id. The answer for
    /// the last window asked about is kept, so that taps on the game cost nothing more.
    /// </remarks>
    private bool IsOurs(nuint onTop)
    {
        if (onTop != lastOnTop.Window)
            lastOnTop = (onTop, onTop != 0 && HoldsOurs(onTop));
        return lastOnTop.Ours;
    }

    /// <summary>Looks through another program's windows, any of which may be gone by the time it is asked about.</summary>
    private bool HoldsOurs(nuint onTop)
    {
        // Xlib's own handler would end the process on such a window; only this connection is used meanwhile.
        var previous = XSetErrorHandler(&IgnoreError);
        try
        {
            return HoldsOurs(onTop, FrameDepth);
        }
        finally
        {
            _ = XSync(display, discard: 0);
            _ = XSetErrorHandler(previous);
        }
    }

    private bool HoldsOurs(nuint window, int depth)
    {
        if (ProcessId(window) == Environment.ProcessId)
            return true;
        nuint root, parent;
        nuint* children = null;
        uint count;
        if (depth == 0 || XQueryTree(display, window, &root, &parent, &children, &count) == 0)
            return false;
        try
        {
            for (var i = 0; i < count; i++)
            {
                if (HoldsOurs(children[i], depth - 1))
                    return true;
            }
            return false;
        }
        finally
        {
            if (children is not null)
                _ = XFree(children);
        }
    }

    private long? ProcessId(nuint window)
    {
        nuint type, count, left;
        int format;
        nint* value = null;
        if (XGetWindowProperty(
                display, window, processIdProperty, 0, 1, delete: 0, Cardinal, &type, &format, &count, &left, (byte**)&value) != 0)
            return null;
        try
        {
            // A property of 32-bit items comes as C longs.
            return type == Cardinal && format == 32 && count == 1 ? *value : null;
        }
        finally
        {
            if (value is not null)
                _ = XFree(value);
        }
    }

    [UnmanagedCallersOnly]
    private static int IgnoreError(nint display, nint error) => 0;

    private bool TakePressEvents()
    {
        var pressed = false;
        while (XPending(display) > 0)
        {
            Event next;
            _ = XNextEvent(display, &next);
            if (XGetEventData(display, &next) == 0)
                continue;
            pressed |= next.Kind == RawButtonPress && next.Data->Button == LeftButton;
            XFreeEventData(display, &next);
        }
        return pressed;
    }

    [LibraryImport(X11)]
    private static partial nint XOpenDisplay(nint name);

    [LibraryImport(X11)]
    private static partial nuint XDefaultRootWindow(nint display);

    [LibraryImport(X11)]
    private static partial int XPending(nint display);

    [LibraryImport(X11)]
    private static partial int XQueryPointer(
        nint display, nuint window, nuint* root, nuint* child, int* rootX, int* rootY, int* x, int* y, uint* buttons);

    [LibraryImport(X11, StringMarshalling = StringMarshalling.Utf8)]
    private static partial nuint XInternAtom(nint display, string name, int onlyIfExists);

    [LibraryImport(X11)]
    private static partial int XQueryTree(
        nint display, nuint window, nuint* root, nuint* parent, nuint** children, uint* count);

    [LibraryImport(X11)]
    private static partial int XGetWindowProperty(
        nint display, nuint window, nuint property, nint offset, nint length, int delete, nuint type, nuint* actualType,
        int* format, nuint* count, nuint* bytesLeft, byte** value);

    [LibraryImport(X11)]
    private static partial int XFree(void* data);

    [LibraryImport(X11)]
    private static partial delegate* unmanaged<nint, nint, int> XSetErrorHandler(delegate* unmanaged<nint, nint, int> handler);

    [LibraryImport(X11)]
    private static partial int XSync(nint display, int discard);

    [LibraryImport(X11)]
    private static partial int XNextEvent(nint display, Event* next);

    [LibraryImport(X11)]
    private static partial int XGetEventData(nint display, Event* next);

    [LibraryImport(X11)]
    private static partial void XFreeEventData(nint display, Event* next);

    [LibraryImport(XInput)]
    private static partial int XIQueryVersion(nint display, int* major, int* minor);

    [LibraryImport(XInput)]
    private static partial int XISelectEvents(nint display, nuint window, EventMask* masks, int count);

    [StructLayout(LayoutKind.Sequential)]
    private readonly struct EventMask(int device, int length, int* bits)
    {
        public readonly int Device = device, Length = length;
        public readonly int* Bits = bits;
    }

    // The two events are laid out as on 64-bit machines, and name only the fields that are read.
    [StructLayout(LayoutKind.Explicit, Size = 192)]
    private struct Event
    {
        [FieldOffset(36)]
        public int Kind;

        [FieldOffset(48)]
        public RawEvent* Data;
    }

    [StructLayout(LayoutKind.Explicit)]
    private struct RawEvent
    {
        [FieldOffset(56)]
        public int Button;
    }
}
