using Raylib_cs;
using SkiaSharp;

namespace CangLuo.Desktop;

/// <summary>
/// A texture on the graphics card, and the part of it, in fractions from its bottom left, that one bitmap fills.
/// </summary>
internal sealed record Sheet(Atlas.Page Page, Rect Region, Vector2 Size);

/// <summary>
/// Packs small bitmaps onto shared pages. A puppet is twenty sprites and a dialog fifty runs of text, and changing texture
/// for each of them would cost more than drawing it.
/// </summary>
internal sealed class Atlas : IDisposable
{
    private const int PageSize = 1024, LargestArea = 200 * 200, MostPages = 4;

    private readonly List<Page> pages = [];

    /// <summary>The bitmap with its outermost pixels repeated all round, so that filtering never reaches a neighbour.</summary>
    public static SKBitmap WithBorder(SKBitmap bitmap)
    {
        var bordered = new SKBitmap(bitmap.Info.WithSize(bitmap.Width + 2, bitmap.Height + 2));
        Span<uint> from = Pixels(bitmap), to = Pixels(bordered);
        for (var y = 0; y < bordered.Height; y++)
        {
            var source = from.Slice(Math.Clamp(y - 1, 0, bitmap.Height - 1) * bitmap.Width, bitmap.Width);
            var row = to.Slice(y * bordered.Width, bordered.Width);
            source.CopyTo(row[1..]);
            (row[0], row[^1]) = (source[0], source[^1]);
        }
        return bordered;

        static Span<uint> Pixels(SKBitmap of) => System.Runtime.InteropServices.MemoryMarshal.Cast<byte, uint>(of.GetPixelSpan());
    }

    /// <summary>Uploads a bordered bitmap; a large one gets a page to itself.</summary>
    public Sheet Upload(SKBitmap bordered)
    {
        var (width, height) = (bordered.Width, bordered.Height);
        if (width * height > LargestArea || Math.Max(width, height) > PageSize)
            return new Page(width, height, isShared: false).TryAdd(bordered)!;
        if (pages.LastOrDefault()?.TryAdd(bordered) is { } sheet)
            return sheet;
        pages.Add(new Page(PageSize, PageSize, isShared: true));
        return pages[^1].TryAdd(bordered)!;
    }

    /// <summary>Between frames, lets the oldest pages go. What was on them and is still wanted gets baked again.</summary>
    public void Trim(float allowance)
    {
        for (; pages.Count > MostPages * allowance; pages.RemoveAt(0))
            pages[0].Dispose();
    }

    public void Dispose() => pages.ForEach(page => page.Dispose());

    /// <summary>One texture, filled shelf by shelf.</summary>
    internal sealed unsafe class Page : IDisposable
    {
        private readonly List<(int Top, int Height, int Used)> shelves = [];
        private readonly Texture2D texture;

        public Page(int width, int height, bool isShared)
        {
            const PixelFormat Format = PixelFormat.UncompressedR8G8B8A8;
            var id = Rlgl.LoadTexture(null, width, height, Format, 1);
            texture = new Texture2D { Id = id, Width = width, Height = height, Mipmaps = 1, Format = Format };
            IsShared = isShared;
            Raylib.SetTextureFilter(texture, TextureFilter.Bilinear);
            Raylib.SetTextureWrap(texture, TextureWrap.Clamp);
        }

        public uint Id => texture.Id;

        public bool IsShared { get; }

        public bool IsGone { get; private set; }

        public Sheet? TryAdd(SKBitmap bordered)
        {
            var (width, height) = (bordered.Width, bordered.Height);
            var index = shelves.FindIndex(shelf =>
                shelf.Height >= height && shelf.Height <= height * 3 / 2 && shelf.Used + width <= texture.Width);
            if (index < 0)
            {
                var free = shelves.Count == 0 ? 0 : shelves[^1].Top + shelves[^1].Height;
                if (free + height > texture.Height)
                    return null;
                index = shelves.Count;
                shelves.Add((free, height, 0));
            }
            var (top, shelfHeight, left) = shelves[index];
            shelves[index] = (top, shelfHeight, left + width);
            Raylib.UpdateTextureRec(texture, new Rectangle(left, top, width, height), (void*)bordered.GetPixels());

            var (page, size) = (new Vector2(texture.Width, texture.Height), new Vector2(width - 2, height - 2));
            var corner = new Vector2(left + 1, page.Y - top - height + 1);
            return new Sheet(this, new Rect(corner / page, (corner + size) / page), size);
        }

        public void Dispose()
        {
            IsGone = true;
            Raylib.UnloadTexture(texture);
        }
    }
}
