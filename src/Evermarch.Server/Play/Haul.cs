namespace Evermarch.Server;

/// <summary>What one request has paid the player, in the forms in which replies list it.</summary>
sealed class Haul
{
    readonly Dictionary<ECurrencyType, long> amounts = [];
    readonly OrderedDictionary<ItemInstance, int> copies = [];

    public IEnumerable<ItemInstance> Items => copies.Keys;

    /// <summary>Each item as often as it was gained.</summary>
    public IEnumerable<ItemInstance> Copies => copies.SelectMany(gain => Enumerable.Repeat(gain.Key, gain.Value));

    /// <summary>One card for each distinct item.</summary>
    public IEnumerable<GachaResult> Cards => copies.Select(gain => new GachaResult
    {
        ItemId = gain.Key.ItemId,
        CharacterType = gain.Key.CharacterType,
        ItemType = gain.Key.ItemType,
        Count = gain.Value,
    });

    public long this[ECurrencyType currency] => amounts.GetValueOrDefault(currency);

    public void Add(ECurrencyType currency, long amount) => amounts[currency] = this[currency] + amount;

    public void Add(ItemInstance item, int count) => copies[item] = copies.GetValueOrDefault(item) + count;
}
