using System.Runtime.InteropServices;

namespace CangLuo.Tests.Desktop;

/// <summary>
/// A plain grey square of the test's own, raised over part of the game's window as another program's would be. It takes
/// the presses that land on it, and is gone again once disposed.
/// </summary>
internal sealed partial class CoverWindow : IDisposable
{
    private const string X11 = "libX11.so.6";
    private const nuint Grey = 0x808080;
    private const nint ButtonPressMask = 1 << 2, ButtonReleaseMask = 1 << 3;

    private readonly nint display;
    private readonly nuint window;

    /// <param name="displayName">The display, as DISPLAY names it.</param>
    /// <param name="centre">Where on the display its middle lies.</param>
    /// <param name="size">How wide and high it is, in pixels of the display.</param>
    public CoverWindow(string displayName, (int X, int Y) centre, int size)
    {
        display = XOpenDisplay(displayName);
        Assert.True(display != 0, $"No connection to display {displayName}.");
        window = XCreateSimpleWindow(
            display, XDefaultRootWindow(display), centre.X - size / 2, centre.Y - size / 2, (uint)size, (uint)size, 0, 0, Grey);
        // A window takes no presses until it is selected for them: the square should swallow them, as a program's would.
        _ = XSelectInput(display, window, ButtonPressMask | ButtonReleaseMask);
        _ = XMapRaised(display, window);
        // Once the server has done all that was asked, the square is on the screen.
        _ = XSync(display, discard: 0);
    }

    public void Dispose()
    {
        _ = XDestroyWindow(display, window);
        _ = XSync(display, discard: 0);
        _ = XCloseDisplay(display);
    }

    [LibraryImport(X11, StringMarshalling = StringMarshalling.Utf8)]
    private static partial nint XOpenDisplay(string name);

    [LibraryImport(X11)]
    private static partial nuint XDefaultRootWindow(nint display);

    [LibraryImport(X11)]
    private static partial nuint XCreateSimpleWindow(
        nint display, nuint parent, int x, int y, uint width, uint height, uint borderWidth, nuint border, nuint background);

    [LibraryImport(X11)]
    private static partial int XSelectInput(nint display, nuint window, nint events);

    [LibraryImport(X11)]
    private static partial int XMapRaised(nint display, nuint window);

    [LibraryImport(X11)]
    private static partial int XDestroyWindow(nint display, nuint window);

    [LibraryImport(X11)]
    private static partial int XSync(nint display, int discard);

    [LibraryImport(X11)]
    private static partial int XCloseDisplay(nint display);
}
