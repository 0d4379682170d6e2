/*
 * Checks that SheetPacker places rectangles densely, inside the sheet and apart, and that its room
 * can be won back. The tests either fill a sheet with random sizes until one is refused or place a
 * few sizes whose corners can be worked out by hand. Clear empties the sheet, and Claim then marks
 * rectangles as taken before new ones are placed.
 */
using Evermarch.Engine.Drawing;
using SkiaSharp;

namespace Evermarch.Engine.Tests;

public sealed class SheetPackerTests
{
    [Fact]
    public void Pictures_of_mixed_sizes_fill_most_of_the_sheet_and_never_overlap()
    {
        // The fixed seed gives the same sizes on each run, so a failure can be repeated.
        var placed = fill(new SheetPacker(512, 512), new Random(7));

        assertApart(placed);
        var area = placed.Sum(rectangle => (long)rectangle.Width * rectangle.Height);
        Assert.InRange(area / (512f * 512), 0.75f, 1);
    }

    [Fact]
    public void A_tall_picture_does_not_claim_a_row_of_its_own()
    {
        // One row a height would need 300 + 40 rows; the small ones sit beside the tall one.
        var packer = new SheetPacker(400, 320);
        Assert.True(packer.TryPlace(100, 300, out _));
        // Seven fit across the 300 columns beside the tall one, so 21 make three rows. None fits
        // below it, where 20 rows are left.
        for (var i = 0; i < 21; i++)
            Assert.True(packer.TryPlace(40, 40, out var corner), $"picture {i}");
    }

    [Fact]
    public void The_room_that_rectangles_leave_is_found_again_around_those_that_stay()
    {
        var packer = new SheetPacker(512, 512);
        var random = new Random(11);
        // Every third rectangle stays, which scatters the free room in gaps between them.
        var staying = fill(packer, random).Where((_, i) => i % 3 == 0).ToList();

        packer.Clear();
        // The claims must come after Clear, which would forget them, and before the next fill,
        // which has to go around them.
        staying.ForEach(packer.Claim);
        // The same random goes on from where it was, so the new sizes are not those that just left
        // their gaps.
        List<SKRectI> placed = [.. staying, .. fill(packer, random)];
        // Then the smallest, for the gaps that are left.
        while (packer.TryPlace(4, 4, out var corner))
            placed.Add(SKRectI.Create(corner.X, corner.Y, 4, 4));

        assertApart(placed);
        var area = placed.Sum(rectangle => (long)rectangle.Width * rectangle.Height);
        Assert.InRange(area / (512f * 512), 0.75f, 1);
    }

    // Rectangles of mixed sizes, until one finds no room.
    static List<SKRectI> fill(SheetPacker packer, Random random)
    {
        var placed = new List<SKRectI>();
        while (true)
        {
            // The upper bound is exclusive: sides run from 4 to 89.
            var (width, height) = (random.Next(4, 90), random.Next(4, 90));
            if (!packer.TryPlace(width, height, out var corner))
                return placed;
            placed.Add(SKRectI.Create(corner.X, corner.Y, width, height));
        }
    }

    static void assertApart(List<SKRectI> placed)
    {
        // The sheet's size is fixed here, so this serves 512 by 512 sheets only.
        Assert.All(placed, rectangle => Assert.True(SKRectI.Create(512, 512).Contains(rectangle)));
        for (var i = 0; i < placed.Count; i++)
        {
            for (var j = i + 1; j < placed.Count; j++)
                Assert.False(placed[i].IntersectsWith(placed[j]), $"{placed[i]} overlaps {placed[j]}");
        }
    }

    [Theory]
    [InlineData(0, 10)]
    [InlineData(10, -1)]
    [InlineData(65, 10)]
    [InlineData(10, 65)]
    public void A_size_that_cannot_fit_is_refused(int width, int height) =>
        Assert.False(new SheetPacker(64, 64).TryPlace(width, height, out _));

    [Fact]
    public void A_full_sheet_refuses_until_it_is_cleared()
    {
        var packer = new SheetPacker(64, 64);
        Assert.True(packer.TryPlace(64, 40, out _));
        // The first picture leaves 24 rows, which 30 and 34 columns fill to the last pixel; even 1
        // by 1 must then be refused.
        Assert.True(packer.TryPlace(30, 24, out var beside));
        Assert.Equal(new SKPointI(0, 40), beside);
        Assert.True(packer.TryPlace(34, 24, out beside));
        Assert.Equal(new SKPointI(30, 40), beside);
        Assert.False(packer.TryPlace(1, 1, out _));

        packer.Clear();
        Assert.True(packer.TryPlace(64, 64, out var corner));
        Assert.Equal(new SKPointI(0, 0), corner);
    }
}
