using SkiaSharp;

namespace Holdout.Engine;

/// <summary>Packs glyphs and small sprites into shared textures, so that a screen of UI needs few draw calls.</summary>
internal sealed class UIAtlas(int pageSize)
{
    public const int LargestPacked = 512;

    private const int CrowdedPageCount = 4;

    /// <summary>Clear pixels round each picture: with smooth edges on, a quad's rim samples a little beyond its region.</summary>
    private const int Margin = 3;

    /// <summary>Shelf heights are multiples of this, so that pictures of nearly one height share a shelf.</summary>
    private const int ShelfStep = 8;

    /// <summary>A picture may stand on a shelf of up to this many times its height.</summary>
    private const int TallestShelfFactor = 2;

    private readonly List<PixelTexture> pages = [];
    private readonly Dictionary<int, Shelf> openShelves = [];
    private int page;
    private int usedHeight;

    public static UIAtlas Main { get; } = new(2048);

    /// <summary>For the bars and numbers over a crowd: spread over two pages, they would cost a draw call for every few digits.</summary>
    public static UIAtlas Overlays { get; } = new(1024);

    /// <summary>Rises when the regions handed out so far become invalid.</summary>
    public int Generation { get; private set; }

    /// <summary>Paints a picture of a size in pixels and says where it went.</summary>
    public TextureRegion Add(int width, int height, Action<SKCanvas> paint)
    {
        if (Math.Max(width, height) > LargestPacked)
        {
            return RegionOf(new PixelTexture(width, height, paint) { Mipmaps = false }, 0, 0, width, height);
        }

        (int outerWidth, int outerHeight) = (width + 2 * Margin, height + 2 * Margin);
        Shelf shelf = Reserve(outerWidth, outerHeight);
        using var canvas = new SKCanvas(shelf.Page.Bitmap);
        canvas.ClipRect(SKRect.Create(shelf.X, shelf.Y, outerWidth, outerHeight));
        canvas.Clear(SKColors.Transparent);
        canvas.Translate(shelf.X + Margin, shelf.Y + Margin);
        canvas.ClipRect(SKRect.Create(width, height));
        paint(canvas);
        shelf.Page.MarkChanged(shelf.Y, outerHeight);
        return RegionOf(shelf.Page, shelf.X + Margin, shelf.Y + Margin, width, height);
    }

    /// <summary>Forgets everything once copies for old window sizes have piled up; what is still shown is painted again.</summary>
    public void StartAnewIfCrowded()
    {
        if (page < CrowdedPageCount) return;
        (page, usedHeight) = (0, 0);
        openShelves.Clear();
        Generation++;
    }

    private Shelf Reserve(int width, int height)
    {
        height = (height + ShelfStep - 1) / ShelfStep * ShelfStep;

        // A shelf spans the page, so one for every height would fill it with little but gaps.
        for (int taller = height; taller <= height * TallestShelfFactor; taller += ShelfStep)
        {
            if (openShelves.TryGetValue(taller, out Shelf open) && open.X + width <= pageSize) return Take(open, taller);
        }
        if (usedHeight + height > pageSize) (page, usedHeight) = (page + 1, 0);
        if (page == pages.Count) pages.Add(new PixelTexture(pageSize, pageSize, paint: null) { Mipmaps = false });
        usedHeight += height;
        return Take(new Shelf(pages[page], 0, usedHeight - height), height);

        Shelf Take(Shelf shelf, int shelfHeight)
        {
            openShelves[shelfHeight] = shelf with { X = shelf.X + width };
            return shelf;
        }
    }

    /// <summary>From the middle of the outermost pixels, so that a stretched picture does not fade at its edges.</summary>
    private static TextureRegion RegionOf(Texture texture, int x, int y, int width, int height)
    {
        var size = new Vector2(texture.Width, texture.Height);
        return new(texture, Rect.Between(new Vector2(x + 0.5f, y + 0.5f) / size, new Vector2(x + width - 0.5f, y + height - 0.5f) / size));
    }

    private readonly record struct Shelf(PixelTexture Page, int X, int Y);
}
