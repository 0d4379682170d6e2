namespace Evermarch.Game.Tests.Progression;

/// <summary>What the tests of the screens that spend have in common.</summary>
static class Shopping
{
    public const int SlowReplyFrames = 40;
    public const long Rook = (long)ECharacterType.Actor_Ro, Lumi = (long)ECharacterType.Actor_So;

    public static NetLocalDBManager Db => NetLocalDBManager.Instance;

    public static double Balance(ECurrencyType currency) => CurrencyManager.Instance.GetCurrency(currency);

    public static CharacterDataEntry Hero(long type) => Db.CharacterDatas.Single(hero => hero.CharacterType == type);

    public static EntityBase Fighter(long type) => HeroLookups.OnField(type)!;

    public static ItemInstanceEntry Held(long itemId, EItemType kind = EItemType.Weapon) =>
        Db.GetItemInstanceByItemId(itemId, kind)!;

    extension(Player player)
    {
        public Player AwaitReply() => player.Frames(player.Line.DelayFrames + 1);

        /// <summary>Clicks a button: the price on it must leave the purse at once, and the server must charge the same.</summary>
        public Player Buy(string button, ECurrencyType currency)
        {
            var (shown, before) = (player.Read(button).Split(" | ")[^1], Balance(currency));
            player.Click(button);
            var paid = before - Balance(currency);
            Assert.Equal(shown, CurrencyManager.DisplayText(currency, paid));

            player.AwaitReply();
            Assert.Equal(before - paid, Balance(currency));
            return player;
        }
    }
}
