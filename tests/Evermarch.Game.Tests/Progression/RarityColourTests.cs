/*
 * Checks, for each rarity from Normal to Legendary, that the light and dark tile colours lie
 * within ten degrees of hue of its item name colour.
 */
using SkiaSharp;

namespace Evermarch.Game.Tests.Progression;

public sealed class RarityColourTests
{
    [Fact]
    public void A_tile_has_the_hue_of_its_raritys_names()
    {
        for (var rarity = ERarity.Normal; rarity <= ERarity.Legendary; rarity++)
        {
            var (name, tile) = (SKColor.Parse(ItemNameHelper.GetItemColor((int)rarity)), Theme.Of(rarity));
            Assert.Equal(name.Hue, ((SKColor)tile.Light).Hue, tolerance: 10);
            Assert.Equal(name.Hue, ((SKColor)tile.Dark).Hue, tolerance: 10);
        }
    }
}
