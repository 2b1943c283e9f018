using System.Collections.Concurrent;
using System.Globalization;
using System.Xml;
using SkiaSharp;
using Svg.Skia;

namespace CangLuo.Platform.Rendering;

/// <summary>An SVG drawing under <c>content/</c>. Sprites never change, so all engines of a process share them.</summary>
public sealed class Sprite
{
    private const string Extension = ".svg";

    private static readonly ConcurrentDictionary<(string Folder, string Path), Sprite?> Loaded = new();

    private readonly Lazy<SKPicture> drawing;

    private Sprite(string path, string file)
    {
        Path = path;
        (Origin, Size) = ReadViewBox(file);
        drawing = new Lazy<SKPicture>(() => ReadPicture(file));
    }

    /// <summary>The path it was loaded by, without the extension.</summary>
    public string Path { get; }

    /// <summary>The size of its view box.</summary>
    public Vector2 Size { get; }

    /// <summary>The top left corner of its view box. Cut-outs of one drawing use it to find their place again.</summary>
    public Vector2 Origin { get; }

    /// <summary>The sprite at a path such as "img/ui/goods/12", or none when there is no such file.</summary>
    public static Sprite? Load(string path) => Load(Engine.Current.Host.ContentFolder, path);

    /// <summary>
    /// Parses every drawing on a background thread, the largest first. It is done while the player is still in the menus,
    /// and spares each scene's first visit the wait.
    /// </summary>
    public static Task PreloadAll(string contentFolder) => Task.Run(() =>
    {
        var files = new DirectoryInfo(contentFolder).GetFiles("*" + Extension, SearchOption.AllDirectories);
        foreach (var file in files.OrderByDescending(file => file.Length))
        {
            var path = System.IO.Path.GetRelativePath(contentFolder, file.FullName)[..^Extension.Length].Replace('\\', '/');
            _ = Load(contentFolder, path)?.drawing.Value;
        }
    });

    /// <summary>Paints a part of the drawing as it looks at <paramref name="size"/> pixels. Any thread may call this.</summary>
    /// <param name="size">The size of the whole drawing.</param>
    /// <param name="part">The pixels wanted, counted from the top left.</param>
    public SKBitmap Bake(SKSizeI size, SKRectI part)
    {
        var picture = drawing.Value;
        return Bitmaps.Paint(part.Width, part.Height, canvas =>
        {
            canvas.Translate(-part.Left, -part.Top);
            canvas.Scale(size.Width / Size.X, size.Height / Size.Y);
            canvas.DrawPicture(picture);
        });
    }

    public override string ToString() => Path;

    private static Sprite? Load(string folder, string path) => Loaded.GetOrAdd((folder, path), static at =>
        System.IO.Path.Combine(at.Folder, at.Path + Extension) is var file && File.Exists(file)
            ? new Sprite(at.Path, file)
            : null);

    // Recording it again lets go of the parsed document, and indexes the strokes so that a tile paints only its own.
    private static SKPicture ReadPicture(string file)
    {
        using var svg = SKSvg.CreateFromFile(file);
        var picture = svg.Picture ?? throw new InvalidDataException($"The sprite {file} cannot be read.");
        using var recorder = new SKPictureRecorder();
        picture.Playback(recorder.BeginRecording(picture.CullRect, useRTree: true));
        return recorder.EndRecording();
    }

    // Layout needs the size at once, and must not wait for the whole drawing to be parsed.
    private static (Vector2 Origin, Vector2 Size) ReadViewBox(string file)
    {
        using var reader = XmlReader.Create(file);
        reader.MoveToContent();
        var words = (reader.GetAttribute("viewBox") ?? "").Split([' ', ','], StringSplitOptions.RemoveEmptyEntries);
        var numbers = Array.ConvertAll(words, word => float.Parse(word, CultureInfo.InvariantCulture));
        return numbers is [var x, var y, var w, var h]
            ? (new Vector2(x, y), new Vector2(w, h))
            : throw new InvalidDataException($"The sprite {file} has no view box.");
    }
}

internal static class Bitmaps
{
    /// <summary>A transparent bitmap of premultiplied RGBA, the form that textures are uploaded in, painted once.</summary>
    public static SKBitmap Paint(int width, int height, Action<SKCanvas> paint)
    {
        var bitmap = new SKBitmap(width, height, SKColorType.Rgba8888, SKAlphaType.Premul);
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear();
        paint(canvas);
        return bitmap;
    }
}
