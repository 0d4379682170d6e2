namespace Evermarch.Game.Tests.Economy;

/// <summary>Steps that the tests of the store and of the idle life share.</summary>
static class Shopping
{
    public static UserDataEntry User => NetLocalDBManager.Instance.UserData;

    public static double Gems => CurrencyManager.Instance.GetCurrency(ECurrencyType.Gem);

    extension(Player player)
    {
        public Player DismissAlert(string term) =>
            player.See("GeneralAlertPanel", Localization.Get(term), seconds: 10)
                .Click("GeneralAlertPanel/ConfirmButton").Gone("GeneralAlertPanel").Wait(0.2);

        public Player OpenStore(string tab) => player.Click("StoreButton").Click($"{tab}TabButton");

        public Player Buy(string offer) => player.Click(offer).Click("GemSpeedAlertPanel/ConfirmButton");

        /// <summary>Makes the client believe in gems that the server knows nothing of, so that the server must refuse.</summary>
        public Player ImagineGems()
        {
            CurrencyManager.Instance.PseudoAdd(ECurrencyType.Gem, 10_000);
            return player;
        }

        /// <summary>Clicks, and drops the connection before the reply is in.</summary>
        public Player LoseReplyTo(string button)
        {
            var delay = player.Line.DelayFrames;
            player.Line.DelayFrames = 50;
            player.Click(button);
            (player.Line.IsCut, player.Line.DelayFrames) = (true, delay);
            player.Wait(1);
            player.Line.IsCut = false;
            return player.AwaitBattle();
        }
    }
}
