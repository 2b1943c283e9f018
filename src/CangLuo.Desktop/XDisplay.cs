using System.Runtime.InteropServices;

namespace CangLuo.Desktop;

/// <summary>
/// A connection of our own to the X server, for two things the window library cannot do: say that there is no display
/// without crashing, and notice a tap that is pressed and released between two frames.
/// </summary>
internal sealed unsafe partial class XDisplay
{
    private const string X11 = "libX11.so.6", XInput = "libXi.so.6";
    private const int AllMasterDevices = 1, RawButtonPress = 15, LeftButton = 1;

    private readonly nint display;

    private XDisplay(nint display)
    {
        this.display = display;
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
    /// Where on the display the pointer is, if the left button has gone down over any window since this was last asked.
    /// </summary>
    /// <remarks>
    /// A tap can come between the window library's look at the pointer and this one, together with the move that brought
    /// the pointer there; the window library would place it where the pointer was before.
    /// </remarks>
    public Vector2? TakePress()
    {
        if (!TakePressEvents())
            return null;
        nuint root, child;
        int x, y, inWindowX, inWindowY;
        uint buttons;
        _ = XQueryPointer(display, XDefaultRootWindow(display), &root, &child, &x, &y, &inWindowX, &inWindowY, &buttons);
        return new Vector2(x, y);
    }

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
