using Raylib_cs;
using SkiaSharp;

namespace CangLuo.Desktop;

/// <summary>A bitmap that is painted on a worker thread and uploaded when it is first drawn.</summary>
internal sealed class BakedTexture(Func<SKBitmap> paint, int bytes, Action<LogLevel, string> log) : IDisposable
{
    private Task<SKBitmap?>? painting = Task.Run(() => UnlessBlank(paint()));
    private Texture2D? texture;

    public int Bytes => painting is null && texture is null ? 0 : bytes;

    public long LastUsed { get; set; }

    /// <summary>Waits for the painting. There is no texture where there is nothing to see.</summary>
    public Texture2D? Texture
    {
        get
        {
            if (painting is not { } pending)
                return texture;
            painting = null;
            try
            {
                using var bitmap = pending.GetAwaiter().GetResult();
                texture = bitmap is null ? null : Upload(bitmap);
            }
            catch (Exception error)
            {
                log(LogLevel.Error, error.ToString());
            }
            return texture;
        }
    }

    public void Dispose()
    {
        painting?.ContinueWith(
            static done => done.Result?.Dispose(), CancellationToken.None, TaskContinuationOptions.OnlyOnRanToCompletion,
            TaskScheduler.Default);
        if (texture is { } uploaded)
            Raylib.UnloadTexture(uploaded);
    }

    private static SKBitmap? UnlessBlank(SKBitmap bitmap)
    {
        if (bitmap.GetPixelSpan().ContainsAnyExcept((byte)0))
            return bitmap;
        bitmap.Dispose();
        return null;
    }

    private static unsafe Texture2D Upload(SKBitmap bitmap)
    {
        var uploaded = Raylib.LoadTextureFromImage(new Raylib_cs.Image
        {
            Data = (void*)bitmap.GetPixels(),
            Width = bitmap.Width,
            Height = bitmap.Height,
            Mipmaps = 1,
            Format = PixelFormat.UncompressedR8G8B8A8,
        });
        Raylib.SetTextureFilter(uploaded, TextureFilter.Bilinear);
        Raylib.SetTextureWrap(uploaded, TextureWrap.Clamp);
        return uploaded;
    }
}
