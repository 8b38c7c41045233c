/*
 * Computes surface patterns pixel by pixel, with no stored image. Find turns a texture name into a
 * function from x and y to a colour number and a light step, bound to a Textures that holds only
 * its cell size and seed. Each pattern divides the coordinates into cells, draws numbers for the
 * cell from the noise functions, and uses the pixel's place inside the cell for edges and
 * highlights. No state changes between calls, so pixels may be asked for in any order.
 */
using static Quillpine.Assets.Pictures.Noise;

namespace Quillpine.Assets.Pictures;

/// <summary>Surfaces. Each says, for a pixel, which of the ink's colours it has and how many steps lighter or darker.</summary>
public sealed class Textures(int width, int height, int seed)
{
    /// <summary>In place of a number of steps: leave the pixel alone.</summary>
    public const int Gap = int.MinValue;

    public static Func<int, int, (int Variant, int Light)> Find(string name, int[] size, int seed)
    {
        // A missing, zero or negative entry falls back to the texture's own default, so brick with
        // the size [0, 6] has cells of 8 by 6. The height is read only from an array of exactly
        // two numbers.
        Textures Sized(int w, int h) => new(size is [> 0, ..] ? size[0] : w, size is [_, > 0] ? size[1] : h, seed);
        return name switch
        {
            "brick" => Sized(8, 4).Brick,
            "tile" => Sized(8, 8).Tile,
            "plank" => Sized(28, 5).Plank,
            "boards" => Sized(6, 60).Boards,
            "stone" => Sized(10, 6).Stone,
            "roof" => Sized(5, 4).Roof,
            "books" => Sized(3, 13).Books,
            "grain" => Sized(14, 8).Grain,
            "water" => Sized(9, 2).Water,
            "noise" => Sized(1, 1).Speckle,
            "bars" => Sized(1, 1).Bars,
            "rows" => Sized(1, 1).Rows,
            "check" => Sized(4, 4).Check,
            "slant" => Sized(3, 1).Slant,
            "mesh" => Sized(6, 6).Mesh,
            _ => throw new FormatException($"unknown texture '{name}'"),
        };
    }

    /// <summary>
    /// Takes the cell, not the pixel, so that a whole brick or plank shares one number. The shifted
    /// seed keeps it apart from the draw for wear.
    /// </summary>
    private int Variant(int column, int row) => (int)(At(column, row, seed + 1) * 1000);

    private (int, int) Brick(int x, int y)
    {
        // Odd rows move by half a brick. At the default 8 by 4, the pixel (5, 4) is in row 1, is
        // shifted to 9 and so falls in column 1.
        int row = y / height, shifted = x + row % 2 * width / 2, column = shifted / width;
        double wear = At(column, row, seed);
        // Mortar that fades out in patches reads as an old wall instead of a grid.
        if (y % height == height - 1 || shifted % width == width - 1)
            return (0, Smooth(x / 13.0, y / 7.0, seed) < 0.7 ? -1 : 0);
        // The highlight stops a pixel short of the mortar: of a brick 8 wide, columns 0 to 5 can
        // be lit and 7 is mortar.
        bool catchesLight = y % height == 0 && wear < 0.22 && shifted % width < width - 2;
        return (Variant(column, row), catchesLight ? 1 : wear > 0.96 ? -1 : 0);
    }

    private (int, int) Tile(int x, int y)
    {
        int u = x % width, v = y % height;
        // A product of zero means the top line or left column, and the sum keeps the glint near
        // the corner: up to four pixels along either edge of an 8 by 8 tile.
        bool glint = At(x / width, y / height, seed) < 0.35 && u + v < Math.Min(width, height) / 2 && u * v == 0;
        return u == width - 1 || v == height - 1 ? (0, -1) : (Variant(x / width, y / height), glint ? 1 : 0);
    }

    private (int, int) Plank(int x, int y) => Timber(x, y, width, height);

    /// <summary>
    /// Swaps the axes, so the height becomes the length of an upright board.
    /// </summary>
    private (int, int) Boards(int x, int y) => Timber(y, x, height, width);

    private (int, int) Timber(int along, int across, int length, int breadth)
    {
        // Each row slides by its own drawn amount, which keeps the end joints from lining up.
        int row = across / breadth, shifted = along + (int)(At(row, 0, seed) * length);
        if (across % breadth == breadth - 1 || shifted % length == 0)
            return (0, -1);
        double grain = Smooth(shifted / 7.0, across, seed);
        // The top line can only lighten and the lines below it can only darken.
        return (Variant(shifted / length, row), across % breadth == 0 ? grain > 0.68 ? 1 : 0 : grain < 0.1 ? -1 : 0);
    }

    private (int, int) Stone(int x, int y)
    {
        var stone = StoneAt(x, y);
        // Looks only right and down, so a joint is drawn on one side of a border and not doubled.
        if (stone != StoneAt(x + 1, y) || stone != StoneAt(x, y + 1))
            return (0, -1);
        return (Variant(stone.Column, stone.Row), stone != StoneAt(x, y - 1) && At(stone.Column, stone.Row, seed + 2) < 0.45 ? 1 : 0);
    }

    /// <summary>
    /// Picks the nearest of the jittered points in the surrounding cells. Cubing the distances
    /// gives squarer stones than plain distance would, and no root is needed just to compare them.
    /// </summary>
    private (int Column, int Row) StoneAt(int x, int y) => new Box(Cell(x, width) - 1, Cell(y, height) - 1, 3, 3).Points.MinBy(cell =>
        Math.Pow(Math.Abs(cell.X + Mod(cell.Y, 2) * 0.5 + At(cell.X, cell.Y, seed) * 0.6 - (double)x / width), 3)
        + Math.Pow(Math.Abs(cell.Y + 0.3 + At(cell.X, cell.Y, seed + 3) * 0.4 - (double)y / height), 3));

    private (int, int) Roof(int x, int y)
    {
        int row = y / height, shifted = x + row % 2 * width / 2, u = shifted % width, v = y % height;
        bool shadow = v == height - 1 || (v == height - 2 && u == 0);
        bool glint = v == height - 2 && u < width - 1 && At(shifted / width, row, seed) < 0.3;
        return (Variant(shifted / width, row), shadow ? -1 : glint ? 1 : 0);
    }

    private (int, int) Books(int x, int y)
    {
        int shelf = y / height, v = y % height, start = x;
        // Walks left to the book's first column. Odd columns never start a book, even ones do
        // unless their draw is under 0.35, and multiples of twice the width always do. With width
        // 3, x = 5 steps to 4, and on to 2 if column 4 draws low.
        while (start % (width * 2) != 0 && (start % 2 == 1 || At(start, shelf, seed) < 0.35))
            start--;
        int top = 1 + (int)(At(start, shelf, seed + 2) * height / 3);
        if (v < top || At(start, shelf, seed + 3) < 0.07)
            return (0, Gap);
        bool band = (v == top + 1 || v == height - 3) && At(start, shelf, seed + 4) < 0.55;
        return (Variant(start, shelf), (band ? 1 : 0) - (x == start ? 1 : 0));
    }

    private (int, int) Grain(int x, int y)
    {
        // Halving x makes specks two pixels wide, staggered on odd lines.
        double patch = Smooth((double)x / width, (double)y / height, seed), speck = At((x + y % 2) / 2, y, seed + 2);
        return (patch > 0.6 ? 1 : 0, speck < (0.35 - patch) * 0.5 ? -1 : speck > 0.994 ? 1 : 0);
    }

    private (int, int) Water(int x, int y)
    {
        double ripple = Smooth((double)x / width + y * 7.3, y, seed);
        return (0, y % height != 0 ? 0 : ripple > 0.74 ? 1 : ripple < 0.22 ? -1 : 0);
    }

    private (int, int) Speckle(int x, int y) => (Variant(x / width, y / height), 0);

    private (int, int) Bars(int x, int y) => (x / width, 0);

    /// <summary>
    /// Divides by the width, so the first number of the size sets the thickness here as it does for
    /// bars.
    /// </summary>
    private (int, int) Rows(int x, int y) => (y / width, 0);

    private (int, int) Check(int x, int y) => (x / width + y / height, 0);

    private (int, int) Slant(int x, int y) => ((x + y) / width, 0);

    private (int, int) Mesh(int x, int y) => (0, Mod(x + y, width) == 0 || Mod(x - y, width) == 0 ? 0 : Gap);
}
