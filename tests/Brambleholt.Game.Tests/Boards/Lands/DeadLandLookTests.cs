using Brambleholt.Engine.Graphics;
using SkiaSharp;

namespace Brambleholt.Game.Tests.Boards.Lands;

/// <summary>How dead land looks beside grass, drawn as the player sees it.</summary>
public sealed class DeadLandLookTests
{
    /// <summary>Half the side of the patch of pixels read at each cell's centre, to even out the grass's pattern.</summary>
    const int PatchRadius = 6;

    /// <summary>
    /// A dead cell keeps at most this share of the green that grass shows. Both tones of grass measure 85 to 93 (green
    /// over the mean of red and blue); the lightest dead band once kept 41 of it on the dark tone and passed for
    /// grass, and now keeps 12.
    /// </summary>
    const float MostGreenLeft = 0.25f;

    [Fact]
    public void Every_dead_band_reads_grey_beside_both_tones_of_grass()
    {
        // Each band of dead land (1 to 3, and cursed x) stands on a light and on a dark square of the chequer.
        using var game = GameDriver.OnBoard(items: ". . . . . .\n. . . . . .", land: "# # 1 2 3 x\n# # x 3 2 1");
        // Past the level's title, which hangs over the far cells.
        game.Run(6);
        using var picture = game.App.State<FrameRenderer>().Screenshot();

        var leastGreen = new[] { (0, 0), (1, 0), (0, 1), (1, 1) }.Min(cell => Greenness(game, picture, cell));
        var dead = Enumerable.Range(2, 4).SelectMany(x => new[] { (x, 0), (x, 1) });

        Assert.All(
            dead,
            cell =>
            {
                var green = Greenness(game, picture, cell);
                Assert.True(green <= leastGreen * MostGreenLeft, $"{cell} shows {green} of green, grass {leastGreen}");
            }
        );
    }

    /// <summary>How far green stands above the mean of red and blue, over a patch at the cell's centre.</summary>
    static float Greenness(GameDriver game, SKBitmap picture, (int X, int Y) cell)
    {
        var centre = game.CellToScreen(new(cell.X, cell.Y));
        var (column, row) = ((int)centre.X, picture.Height - (int)centre.Y);
        var (sum, count) = (0f, 0);
        for (var y = row - PatchRadius; y <= row + PatchRadius; y++)
        for (var x = column - PatchRadius; x <= column + PatchRadius; x++)
        {
            var pixel = picture.GetPixel(x, y);
            (sum, count) = (sum + pixel.Green - (pixel.Red + pixel.Blue) / 2f, count + 1);
        }
        return sum / count;
    }
}
