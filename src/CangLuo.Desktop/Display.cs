using System.Runtime.InteropServices;

namespace CangLuo.Desktop;

/// <summary>Asks whether a window can be opened, because trying without a display crashes the process.</summary>
internal static partial class Display
{
    private const string X11 = "libX11.so.6";

    public static bool IsAvailable()
    {
        if (!OperatingSystem.IsLinux())
            return true;
        if (!NativeLibrary.TryLoad(X11, out _))
            return false;
        // The connection stays open: a bare X server resets itself when its last client leaves.
        return XOpenDisplay(0) != 0;
    }

    [LibraryImport(X11)]
    private static partial nint XOpenDisplay(nint name);
}
