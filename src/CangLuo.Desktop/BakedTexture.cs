using SkiaSharp;

namespace CangLuo.Desktop;

/// <summary>A bitmap that is painted on a worker thread and uploaded when it is first drawn.</summary>
internal sealed class BakedTexture(Func<SKBitmap> paint, int bytes, Atlas atlas, Action<LogLevel, string> log) : IDisposable
{
    private Task<Painting?>? painting = Task.Run(() => Finish(paint()));
    private Sheet? sheet;

    /// <summary>The memory that dropping it would free.</summary>
    public int Bytes => painting is not null || sheet is { Page.IsShared: false } ? bytes : 0;

    public long LastUsed { get; set; }

    /// <summary>Whether the atlas has let its page go.</summary>
    public bool IsLost => sheet is { Page.IsGone: true };

    /// <summary>Known once it has been collected.</summary>
    public Coverage? Coverage { get; private set; }

    /// <summary>Waits for the painting. There is no sheet where there is nothing to see.</summary>
    public Sheet? Collect()
    {
        if (painting is not { } pending)
            return sheet;
        painting = null;
        try
        {
            using var done = pending.GetAwaiter().GetResult();
            (sheet, Coverage) = (done is null ? null : atlas.Upload(done.Bordered), done?.Coverage);
        }
        catch (Exception error)
        {
            log(LogLevel.Error, error.ToString());
        }
        return sheet;
    }

    public void Dispose()
    {
        painting?.ContinueWith(static done => done.Result?.Dispose(), TaskContinuationOptions.OnlyOnRanToCompletion);
        if (sheet is { Page.IsShared: false })
            sheet.Page.Dispose();
    }

    private static Painting? Finish(SKBitmap bitmap)
    {
        using (bitmap)
        {
            var coverage = new Coverage(bitmap);
            return coverage.Of(Rect.Unit).HasInk ? new Painting(Atlas.WithBorder(bitmap), coverage) : null;
        }
    }

    private sealed record Painting(SKBitmap Bordered, Coverage Coverage) : IDisposable
    {
        public void Dispose() => Bordered.Dispose();
    }
}
