/*
 * Keeps the account's balances: gold is a double with its own path, the five other currencies are
 * longs. Earning and spending those five both end in one switch that adds a signed amount, and the
 * affordability check reads a matching switch, so a currency needs an arm in both. Rewards and
 * investment levels build on these.
 */
namespace Evermarch.Server;

sealed partial class Player
{
    /// <summary>
    /// Also spends, by a negative amount. The floor swallows a shortfall, so 30 gold less 50 leaves
    /// 0; compare the price first.
    /// </summary>
    public void EarnGold(double gold) => User.Gold = Math.Max(0, User.Gold + gold);

    public void Earn(ECurrencyType currency, long amount)
    {
        add(currency, amount);
        // TrySpend goes straight to add, so gems spent there do not lower this sum.
        if (currency == ECurrencyType.Gem)
            User.GemAccum += amount;
    }

    /// <summary>
    /// A negative price must fail here, since TrySpend would negate it into a gain.
    /// </summary>
    public bool CanAfford(ECurrencyType currency, long price) => price >= 0 && price <= balanceOf(currency);

    public bool TrySpend(ECurrencyType currency, long price)
    {
        if (!CanAfford(currency, price))
            return false;

        add(currency, -price);
        return true;
    }

    /// <summary>Pays a reward of any type, and notes it in <paramref name="haul"/> for the reply.</summary>
    public void Receive(SystemReward reward, Haul? haul = null)
    {
        if (Rewards.CurrencyOf(reward) is { } currency)
        {
            Earn(currency, reward.Count);
            haul?.Add(currency, reward.Count);
        }
        else if (tables.Items.TryGetValue(reward.RewardType, out var row))
        {
            var item = GainItem(row, reward.Count);
            haul?.Add(item, reward.Count);
        }
    }

    public bool TryInvest(Investment investment)
    {
        var row = tables.Investments[(EInvestmentType)investment.InvestmentId];
        // Levels count from 0, so a MaxLevel of 10 allows a last purchase from 8 to 9. The level
        // is tested first, so a full investment costs no gems.
        if (investment.Level >= row.MaxLevel - 1 || !TrySpend(ECurrencyType.Gem, Prices.InvestmentLevelUp(row, investment.Level)))
            return false;

        investment.Level++;
        return true;
    }

    long balanceOf(ECurrencyType currency) => currency switch
    {
        ECurrencyType.Gem => User.Gem,
        ECurrencyType.CharacterPoint => User.CharacterPoint,
        ECurrencyType.ItemPoint => User.ItemPoint,
        ECurrencyType.PvPPoint => User.PvPPoint,
        ECurrencyType.DungeonKey => User.DungeonKey,
        _ => throw notCounted(currency),
    };

    void add(ECurrencyType currency, long amount) => _ = currency switch
    {
        ECurrencyType.Gem => User.Gem += amount,
        ECurrencyType.CharacterPoint => User.CharacterPoint += amount,
        ECurrencyType.ItemPoint => User.ItemPoint += amount,
        ECurrencyType.PvPPoint => User.PvPPoint += amount,
        ECurrencyType.DungeonKey => User.DungeonKey += amount,
        _ => throw notCounted(currency),
    };

    static ArgumentOutOfRangeException notCounted(ECurrencyType currency) =>
        new(nameof(currency), currency, "This currency is not counted in whole numbers.");
}
