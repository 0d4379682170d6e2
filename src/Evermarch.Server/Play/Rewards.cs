namespace Evermarch.Server;

/// <summary>A reward is one of three currencies or, from type 0 up, copies of the item with that id.</summary>
static class Rewards
{
    public static SystemReward Of(ERewardType type, int count) => new() { RewardType = (int)type, Count = count };

    public static ECurrencyType? CurrencyOf(SystemReward reward) => (ERewardType)reward.RewardType switch
    {
        ERewardType.Gem => ECurrencyType.Gem,
        ERewardType.CharacterPoint => ECurrencyType.CharacterPoint,
        ERewardType.ItemPoint => ECurrencyType.ItemPoint,
        _ => null,
    };
}
