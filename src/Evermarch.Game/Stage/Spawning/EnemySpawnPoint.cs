/*
 * Turns one wave of a stage or daily dungeon into enemies standing on the road. Spawn and
 * SpawnDailyDungeon settle the types, size, level and last rank, and hand them to place as a Wave.
 * There gatherFighters first empties the pool manager's enemy list, partly into tempEntities and
 * partly into the pool, and the loop then lists the new wave one by one. SpawnChestOf bypasses the
 * waves and adds a single chest to the same list, which the next wave clears out with the rest.
 */
namespace Evermarch.Game.Stage;

/// <summary>Places a wave to the right of its object, from the fighters of the last wave where it can.</summary>
public sealed class EnemySpawnPoint : Component
{
    const int LastNormalWave = 2, LastDungeonWave = 3, DungeonWaveSize = 8;

    static readonly Vector2 FormationStretch = new(3, 2);

    // Each wave comes along another lane of the road.
    static readonly float[] NormalHeights = [0.3f, -0.9f, -0.3f];
    /// <summary>
    /// Wave 3 has no entry here, so the look-up in place gives it 0 and it comes in at
    /// ConstantVars.MapMidY itself.
    /// </summary>
    static readonly float[] DungeonHeights = [0.1f, -1.2f, -0.6f];

    /// <summary>
    /// Scratch space that gatherFighters refills for each wave; slot k becomes the wave's fighter
    /// k.
    /// </summary>
    readonly List<EntityBase> tempEntities = [];

    static EntityPoolManager epm => EntityPoolManager.Instance;

    /// <summary>A map without monsters keeps the field empty, until the endless-run guard signs the player in again.</summary>
    public void Spawn(int currentStage, int theme, int themeOffset, int spawnIndex, float xOffset)
    {
        // Each theme covers two map numbers: theme 3 with offset 1 gives map 7.
        var types = NpcSetGenerator.Instance.MapRelation((EMapType)(theme * 2 + themeOffset), currentStage);
        // Stages count from 0, so stage 9 is the first whose wave 2 ends in a boss.
        var hasBoss = spawnIndex == LastNormalWave && (currentStage + 1) % 10 == 0;
        var bossRank = FormularManager.IsHundredStage(currentStage) ? ENpcType.Unique : ENpcType.Elite;
        // With no types the size is 0, and place does no more than clear the field.
        var size = types is null ? 0 : InGameManager.Instance.StageInfo.MobCount;
        var lastRank = hasBoss ? bossRank : ENpcType.Normal;
        place(new Wave(spawnIndex, types ?? [], size, currentStage, lastRank), xOffset, NormalHeights);
    }

    public void SpawnDailyDungeon(DungeonBase dungeonBase, int spawnIndex, float xOffset)
    {
        var types = NpcSetGenerator.Instance.GetDailyDungeonNPCSet(dungeonBase.Difficulty, dungeonBase.MapMonsterRelation);
        var level = FormularManager.GetDailyDungeonStageLevel(dungeonBase.Difficulty, DungeonManager.Instance.SubDifficulty);
        var lastRank = spawnIndex == LastDungeonWave ? ENpcType.Unique : ENpcType.Normal;
        // In wave 3 fighters 0 to 6 take the first seven types, and fighter 7 takes the ninth,
        // which is the boss.
        place(new Wave(spawnIndex, types, DungeonWaveSize, level, lastRank), xOffset, DungeonHeights);
    }

    /// <summary>A treasure chest hops out from where the boss fell.</summary>
    public void SpawnChestOf(EntityBase boss, int spawnIndex)
    {
        var chest = epm.GetObject();
        epm.EnemyPlayers.Add(chest);
        chest.SetGameMode(InGameManager.Instance.GameMode);
        chest.SetSpawnIndex(spawnIndex);
        chest.SetPlayerType(EPlayerType.TreasureBox);
        chest.SetModel(ECharacterType.TreasureChest, useSkin: false);
        chest.SetSkeletonRendererValid(true);
        chest.SetData(boss);
        chest.HitPoint.Revive(1);
        chest.Alignment = EAlignmentEnum.Chaotic;
        chest.Initialize();
        // The chest must stand at the boss's position first, because the hop's target is reckoned
        // from its own.
        stand(chest, boss.CurrentPosition, ESkeletonAnimationType.Stand);
        Tween.Jump(chest.Object, chest.CurrentPosition + Vector3.UnitX, height: 1, hops: 2, duration: 0.4f);
    }

    static void stand(EntityBase enemy, Vector3 position, ESkeletonAnimationType animation)
    {
        enemy.Object.Position = position;
        enemy.LookAt(ConstantVars.LeftEnd);
        enemy.SetSkeletonAnimation(animation);
    }

    void place(Wave wave, float xOffset, float[] heights)
    {
        // This has to come before the loop, since it clears the very list to which the loop adds.
        gatherFighters(wave);
        var formation = FormationList.Shipped.FormationDatas[InGameManager.Instance.StageInfo.FormationType];
        var origin = new Vector2(Object.Position.X + xOffset, heights.ElementAtOrDefault(wave.Index) + ConstantVars.MapMidY);
        for (var k = 0; k < wave.Size; k++)
        {
            var rank = k == wave.Size - 1 ? wave.LastRank : ENpcType.Normal;
            var isBoss = rank != ENpcType.Normal;
            var spot = origin + formation[isBoss ? FormationData.BossPosition : k] * FormationStretch;
            spot.Y += isBoss ? ConstantVars.BossYPosOffset : 0;
            // The boss type is the last in the list whatever the wave's size; the others go by
            // their index, so the list must reach that far.
            var type = SummonMonster.DrawBreed(isBoss ? wave.Types[^1] : wave.Types[k]);
            var monster = tempEntities[k];
            epm.EnemyPlayers.Add(monster);
            monster.SetUpAsMonster(type, wave.Level, rank, wave.Index);
            stand(monster, new Vector3(spot, 0), ESkeletonAnimationType.Run);
        }
    }

    // Empties the enemy list: those whose type is wanted again are kept, the others go back to the pool.
    void gatherFighters(Wave wave)
    {
        var enemies = epm.EnemyPlayers;
        tempEntities.Clear();
        foreach (var type in wave.Types.Take(wave.Size))
        {
            // Removing the match lets a type that is listed twice claim two different fighters.
            if (enemies.Find(enemy => enemy.CharacterType == type) is { } kept && enemies.Remove(kept))
                tempEntities.Add(kept);
        }

        // Counting down keeps the remaining indexes valid even if an entry leaves the list on the
        // way.
        for (var i = enemies.Count - 1; i >= 0; i--)
        {
            enemies[i].ReturnModel();
            epm.PutObject(enemies[i]);
        }
        enemies.Clear();
        while (tempEntities.Count < wave.Size)
            tempEntities.Add(epm.GetObject());
    }

    /// <summary>Its last monster is the boss when that one's rank is above normal.</summary>
    readonly record struct Wave(int Index, List<ECharacterType> Types, int Size, int Level, ENpcType LastRank);
}
