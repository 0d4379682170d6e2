namespace Evermarch.Game.Tests.Stage;

/// <summary>The moves that the tests of the arena and the dungeon have in common.</summary>
static class ModePlaying
{
    public static EntityPoolManager Field => EntityPoolManager.Instance;
    public static UserDataEntry User => NetLocalDBManager.Instance.UserData;

    /// <summary>Knocks out living fighters of a side: all of them, or so many.</summary>
    public static void KnockOut(List<EntityBase> side, int count = int.MaxValue)
    {
        var killer = (side == Field.Players ? Field.EnemyPlayers : Field.Players)[0];
        foreach (var fighter in side.Where(fighter => !fighter.IsDead).Take(count).ToList())
            fighter.HitPoint.Add(-2 * fighter.HitPoint.Max, killer);
    }

    extension(Player player)
    {
        /// <summary>The bodies of the messages of a type that the player sends from now on.</summary>
        public List<MessageBody> Overhear(string type)
        {
            var sent = new List<MessageBody>();
            player.Line.Tap += frame =>
            {
                if (frame is MessageFrame message && message.Type == type)
                    sent.Add(message.Body);
            };
            return sent;
        }

        /// <summary>Plays on with nobody able to fall.</summary>
        public Player SparUntil(Func<bool> condition, double seconds) => player.Until(() =>
        {
            foreach (var fighter in Field.Entities.Where(fighter => !fighter.IsDead))
            {
                fighter.AttackDamage = 0;
                fighter.HitPoint.Revive(1);
            }
            return condition();
        }, seconds);

        public Player ComeBackAfter(TimeSpan absence)
        {
            player.Restart(absence.TotalSeconds).SignIn();
            return player.Sees("OfflineRewardPanel") ? player.Escape() : player;
        }

        public int CountMarkers(string panel) =>
            player.Find<Widget>(panel).Object.GetAllInChildren<Image>().Count(marker => marker.Alpha > 0);

        /// <summary>The normal stages go on under their own screen, with nothing left on the panel stack.</summary>
        public void AssertBackOnTheRoad()
        {
            var stage = User.CurrentStage;
            player.Until(() => User.CurrentStage != stage, seconds: 180);
            Assert.Equal(GameMode.Normal, InGameManager.Instance.GameMode);
            Assert.True(player.Sees("BasePanel") && player.Sees("BottomTabPanel"));
            Assert.False(player.Sees("PvPBasePanel") || player.Sees("DungeonBasePanel"));
            Assert.True(player.Escape().Sees("InGameQuitAlertPanel"));
        }
    }
}
