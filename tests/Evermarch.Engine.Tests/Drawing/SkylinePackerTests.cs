/*
 * Checks that SkylinePacker packs densely without overlaps, refuses what cannot fit, and starts
 * over after Clear. One test fills a sheet with random sizes until the first refusal; the others
 * use sizes whose outcome can be worked out by hand.
 */
using Evermarch.Engine.Drawing;
using SkiaSharp;

namespace Evermarch.Engine.Tests;

public sealed class SkylinePackerTests
{
    [Fact]
    public void Pictures_of_mixed_sizes_fill_most_of_the_sheet_and_never_overlap()
    {
        var packer = new SkylinePacker(512, 512);
        // Seeded, so that the sizes and the share of the sheet they fill are the same on each run.
        var random = new Random(7);
        var placed = new List<SKRectI>();
        while (true)
        {
            var (width, height) = (random.Next(4, 90), random.Next(4, 90));
            // The first refusal ends the filling, though a smaller picture might still fit; the
            // 75% below is what must be covered by then.
            if (!packer.TryPlace(width, height, out var corner))
                break;
            placed.Add(SKRectI.Create(corner.X, corner.Y, width, height));
        }

        Assert.All(placed, rectangle => Assert.True(SKRectI.Create(512, 512).Contains(rectangle)));
        for (var i = 0; i < placed.Count; i++)
        {
            // Starting at i + 1 compares each pair once and no rectangle with itself.
            for (var j = i + 1; j < placed.Count; j++)
                Assert.False(placed[i].IntersectsWith(placed[j]), $"{placed[i]} overlaps {placed[j]}");
        }
        var area = placed.Sum(rectangle => (long)rectangle.Width * rectangle.Height);
        Assert.InRange(area / (512f * 512), 0.75f, 1);
    }

    [Fact]
    public void A_tall_picture_does_not_claim_a_row_of_its_own()
    {
        // One row a height would need 300 + 40 rows; on a skyline the small ones sit beside the tall one.
        var packer = new SkylinePacker(400, 320);
        Assert.True(packer.TryPlace(100, 300, out _));
        // Three rows of seven stand in the 300 columns to the right and reach only 120 rows down.
        for (var i = 0; i < 21; i++)
            Assert.True(packer.TryPlace(40, 40, out var corner), $"picture {i}");
    }

    /// <summary>
    /// Zero, a negative side, and one pixel more than the sheet in either direction.
    /// </summary>
    [Theory]
    [InlineData(0, 10)]
    [InlineData(10, -1)]
    [InlineData(65, 10)]
    [InlineData(10, 65)]
    public void A_size_that_cannot_fit_is_refused(int width, int height) =>
        Assert.False(new SkylinePacker(64, 64).TryPlace(width, height, out _));

    [Fact]
    public void A_full_sheet_refuses_until_it_is_cleared()
    {
        var packer = new SkylinePacker(64, 64);
        Assert.True(packer.TryPlace(64, 40, out _));
        // The 64 by 40 picture spans the full width, so the next lies at row 40, and the 34 wide
        // one after it at column 30.
        Assert.True(packer.TryPlace(30, 24, out var beside));
        Assert.Equal(new SKPointI(0, 40), beside);
        Assert.True(packer.TryPlace(34, 24, out beside));
        Assert.Equal(new SKPointI(30, 40), beside);
        Assert.False(packer.TryPlace(1, 1, out _));

        packer.Clear();
        // Only an entirely empty sheet has room for this one.
        Assert.True(packer.TryPlace(64, 64, out var corner));
        Assert.Equal(new SKPointI(0, 0), corner);
    }
}
