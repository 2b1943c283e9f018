using System.Runtime.InteropServices;

namespace CangLuo.Desktop;

/// <summary>The C library keeps the memory of freed bitmaps for itself, on every thread that ever baked one, unless asked.</summary>
internal static unsafe class NativeHeap
{
    private static readonly nint MallocTrim =
        NativeLibrary.TryLoad("libc.so.6", out var libc) && NativeLibrary.TryGetExport(libc, "malloc_trim", out var trim) ? trim : 0;

    /// <summary>Hands free memory back to the system, off the main thread. Other systems do so by themselves.</summary>
    public static void Trim()
    {
        if (MallocTrim != 0)
            Task.Run(static () => ((delegate* unmanaged<nuint, int>)MallocTrim)(0));
    }
}
