namespace Evermarch.Game.Tests.Stage;

/// <summary>Short cuts through a normal stage.</summary>
static class StagePlay
{
    public static InGameManager Driver => InGameManager.Instance;
    public static List<EntityBase> Heroes => EntityPoolManager.Instance.Players;
    public static List<EntityBase> Enemies => EntityPoolManager.Instance.EnemyPlayers;
    public static double Gold => CurrencyManager.Instance.GetCurrency(ECurrencyType.Gold);

    public static void Kill(IEnumerable<EntityBase> victims)
    {
        foreach (var victim in victims.Where(victim => !victim.IsDead).ToList())
            victim.HitPoint.Add(-victim.HitPoint.Max, Heroes[0]);
    }

    extension(Player player)
    {
        /// <summary>Wipes the first two waves out and returns as the third arrives.</summary>
        public Player ReachLastWave()
        {
            while (Driver.SpawnIndex is < 2 and var wave)
            {
                Kill(Enemies);
                player.Until(() => Driver.SpawnIndex > wave, seconds: 2);
            }
            return player;
        }

        /// <summary>Returns with the report on its way.</summary>
        public Player WinStage()
        {
            player.ReachLastWave();
            Kill(Enemies);
            return player;
        }

        /// <summary>Plays on, and counts the stages that start meanwhile.</summary>
        public int StartsWithin(double seconds)
        {
            var starts = 0;
            for (var frame = 0; frame < seconds / World.Step.TotalSeconds; frame++)
            {
                var wasLoading = Driver.IsSceneLoading;
                player.Frames(1);
                starts += !wasLoading && Driver.IsSceneLoading ? 1 : 0;
            }
            return starts;
        }
    }
}
