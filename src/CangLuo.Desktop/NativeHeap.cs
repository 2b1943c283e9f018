using System.Runtime.InteropServices;

namespace CangLuo.Desktop;

/// <summary>
/// Left alone, the GNU C library keeps the memory of freed bitmaps for itself, on every thread that ever baked one. On
/// other systems these calls do nothing.
/// </summary>
internal static unsafe class NativeHeap
{
    private const int TrimThreshold = -1, MappingThreshold = -3, MostArenas = -8;

    private static readonly nint SetOption = Function("mallopt"), TrimHeap = Function("malloc_trim");

    /// <summary>Gives every large bitmap pages of its own, which go back to the system when it is freed.</summary>
    public static void Configure()
    {
        if (SetOption == 0)
            return;
        var set = (delegate* unmanaged<int, int, int>)SetOption;
        set(MappingThreshold, 96 << 10);
        set(MostArenas, 4);
        set(TrimThreshold, 8 << 20);
    }

    /// <summary>Hands back what the small ones have left, off the main thread.</summary>
    public static void Trim()
    {
        if (TrimHeap != 0)
            Task.Run(static () => ((delegate* unmanaged<nuint, int>)TrimHeap)(0));
    }

    private static nint Function(string name) =>
        NativeLibrary.TryLoad("libc.so.6", out var libc) && NativeLibrary.TryGetExport(libc, name, out var found) ? found : 0;
}
