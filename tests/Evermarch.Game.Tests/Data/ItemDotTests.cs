/*
 * Checks when NetLocalDBManager marks an item for a notification dot: on a merge, and again when
 * item points or levels change. The tests set the purse through CurrencyManager and read the marks
 * back as a flat list of ids.
 */
namespace Evermarch.Game.Tests.Data;

// A plain item's first level costs 200 points and two copies.
public class ItemDotTests
{
    const long Sword = 0, Dagger = 1, Pig = (long)EItemId.PetStart;

    readonly NetLocalDBManager db = new();

    public ItemDotTests() => db.SetItemBases(
        [new() { ItemId = Sword }, new() { ItemId = Dagger }, new() { ItemId = Pig, ItemType = (long)EItemType.Pet }]);

    IEnumerable<long> marked => db.CheckNotificationAdvanced.Values.SelectMany(types => types.Values).SelectMany(ids => ids);

    /// <summary>
    /// "short" has one copy and "ready" two, with points enough for both. An unknown item that is
    /// ready gets its mark even without notify, while one already held needs notify and a change:
    /// "ready" to "ready" marks nothing.
    /// </summary>
    [Theory]
    [InlineData("unknown", "short", true, true)]
    [InlineData("unknown", "short", false, false)]
    [InlineData("unknown", "ready", false, true)]
    [InlineData("locked", "short", true, true)]
    [InlineData("short", "ready", true, true)]
    [InlineData("short", "ready", false, false)]
    [InlineData("short", "short", true, false)]
    [InlineData("ready", "ready", true, false)]
    public void An_item_is_marked_when_it_arrives_or_becomes_upgradable(string before, string after, bool notify, bool isMarked)
    {
        using var game = new BareGame();
        setPoints(200);
        if (before != "unknown")
            db.Merge(item(Sword, before), checkNotification: false);
        // Clears what the preparation may have marked, so that only the second merge counts.
        db.RemoveAllCheckNotification();

        Assert.Equal(isMarked, db.Merge(item(Sword, after), notify));
        Assert.Equal(isMarked, marked.Contains(Sword));
    }

    [Fact]
    public void Marks_follow_the_purse_and_pets_get_none()
    {
        using var game = new BareGame();
        Application.Current.Scene.Add(Kit.Layers(Kit.RedDot("NotificationIcon")).Named("ItemButton"));
        Application.Current.Scene.Add(ItemManager.Layout());
        setPoints(99);
        // Halves the price from 200 to 100, so that 99 points fall just short and 100 are just
        // enough.
        db.PartyStatusBase.ItemPointExpenseReduce = 0.5f;
        db.Merge([item(Sword, "ready"), item(Dagger, "short")], checkNotification: false);
        db.Merge(item(Pig, "ready"), checkNotification: true);
        db.ReCheckAfterItemPointGain();
        Assert.Empty(marked);

        setPoints(100);
        db.ReCheckAfterItemPointGain();
        // Repeated on purpose: a second mark for the same item would make the list longer than
        // one.
        db.ReCheckAfterItemPointGain();
        db.ReCalculateAfterLevelUp();
        Assert.Equal([Sword], marked);

        setPoints(0);
        db.ReCalculateAfterLevelUp();
        // Looks at the outer dictionary, so the groups left without a mark must be gone as well.
        Assert.Empty(db.CheckNotificationAdvanced);
    }

    static void setPoints(long points) => CurrencyManager.Instance.SetData(new() { ItemPoint = points }, updateGold: false);

    static ItemInstance item(long id, string state) => new()
    {
        ItemId = id,
        ItemType = (long)(id == Pig ? EItemType.Pet : EItemType.Weapon),
        IsUnlocked = state != "locked",
        RemainingUses = state == "ready" ? 2 : 1,
    };
}
