/*
 * Plays a duel with a rival and a dungeon with a boss as a signed-in player. Each test clicks its
 * way into the mode, then reads and changes the fighters directly through EntityPoolManager. Huge
 * hit points keep the fight from ending before the awaited event.
 */
namespace Evermarch.Game.Tests.Battle;

public class OtherModeTests
{
    [Fact]
    public void A_rival_fires_its_ultimate_as_its_gauge_fills_and_comes_back_to_fight()
    {
        using var player = Player.SignedIn("advance me 700");
        player.Click("PvPButton").Wait(0.5).Click("LoadEnemyButton").Click("StartButton");
        player.See("PvPCountText", "Fight!", seconds: 10);
        var field = EntityPoolManager.Instance;
        // The assignment runs from right to left, so the maximum is raised before the current
        // value.
        field.Entities.ForEach(fighter => fighter.HitPoint.Current = fighter.HitPoint.Max = 1e15);
        var rival = field.EnemyPlayers[0];
        // This changes only the stored level, so the rival's skill data must be set again
        // afterwards.
        NetLocalDBManager.Instance.PvPEnemyActiveCharacterSkillLevels[rival.CharacterBase.UltimateSkillId].Level = 0;
        rival.SetEnemyPlayerSkillData();

        player.Until(() => rival.TempUltimateHack, seconds: 60);
        Assert.Equal((0, true), (rival.UltimateAmount, rival.IsUsingHidingCharacterSkill));
        player.Wait(2);
        Assert.True(rival.IsUsingHidingCharacterSkill);

        // A gauge that fills again shows that the rival is back in the fight.
        player.Until(() => rival.UltimateAmount > 0, seconds: 10);
        Assert.True(rival.ModelEffect!.Skeleton.Enabled);
    }

    [Fact]
    public void A_dungeon_boss_summons_and_a_pet_can_first_be_bound_there()
    {
        using var player = Player.SignedIn("advance me 450");
        player.Click("DungeonButton").Wait(0.5).Click("EnterButton").See("DungeonBasePanel").Wait(2);
        var field = EntityPoolManager.Instance;
        var (unbound, item) = (field.PvPEnemyPetEntityBase!, NetLocalDBManager.Instance.EquippedPetInstance!);

        unbound.SetModel((ECharacterType)item.CharacterType, useSkin: false);
        unbound.SetData(item);
        unbound.RecalculateBaseCombatStatus();
        Assert.True(unbound.MoveSpeed > 0);

        player.Until(() => field.EnemyPlayers.Exists(enemy => enemy.IsBoss), seconds: 120);
        // Done once the boss is there, so that it is among those made to last.
        field.Entities.ForEach(fighter => fighter.HitPoint.Current = fighter.HitPoint.Max = 1e15);

        // A stun would break the summons off.
        field.Players.ForEach(hero => hero.IsAutoSkillEnabled = false);
        // Counted with the boss already present, so its own arrival is not taken for a summons.
        var waveSize = field.EnemyPlayers.Count;
        player.Until(() => field.EnemyPlayers.Count > waveSize, seconds: 30);
    }
}
