/*
 * Shuffles lists of 2 to 19 numbers, each equal to its index, so that an item left in place or
 * lost shows at once; a single item would have nowhere to go.
 */
namespace Evermarch.Game.Tests.Core;

public class UnitHelperTests
{
    [Fact]
    public void A_shuffle_moves_every_item_and_loses_none()
    {
        using var game = new BareGame();
        for (var count = 2; count < 20; count++)
        {
            var items = Enumerable.Range(0, count).ToList();
            UnitHelper.Shuffle(items);

            Assert.All(items, (item, place) => Assert.NotEqual(place, item));
            Assert.Equal(Enumerable.Range(0, count), items.Order());
        }
    }
}
