namespace GlossAvenue.Engine.UI;

/// <summary>Places rectangles into a page row by row: quick, and tight enough for icons and glyphs of similar height.</summary>
internal sealed class ShelfPacker
{
    private readonly List<(int Y, int Height, int X)> shelves = new();
    private readonly int padding;
    private int nextY;

    public ShelfPacker(int width, int height, int padding)
    {
        Width = width;
        Height = height;
        this.padding = padding;
        nextY = padding;
    }

    public int Width { get; }

    public int Height { get; }

    /// <summary>Finds room for a rectangle, returning its top-left corner, or false when the page is full.</summary>
    public bool TryPlace(int w, int h, out int x, out int y)
    {
        for (var i = 0; i < shelves.Count; i++)
        {
            var shelf = shelves[i];
            // A shelf takes rectangles a little shorter than itself, so it does not waste much height.
            if (h > shelf.Height || h < shelf.Height * 0.6f || shelf.X + w + padding > Width) continue;
            x = shelf.X;
            y = shelf.Y;
            shelves[i] = shelf with { X = shelf.X + w + padding };
            return true;
        }
        if (nextY + h + padding > Height || w + 2 * padding > Width)
        {
            x = y = 0;
            return false;
        }
        shelves.Add((nextY, h, padding + w + padding));
        x = padding;
        y = nextY;
        nextY += h + padding;
        return true;
    }
}
