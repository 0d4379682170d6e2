namespace Evermarch.Game.Stage;

/// <summary>Chooses a stage's monsters: eight types, from the map's main and side sets by turns, and last its boss.</summary>
public sealed class NpcSetGenerator : Singleton<NpcSetGenerator>
{
    public const int StageCountToChangeTheme = 30;

    const int FamilySize = 4;

    readonly List<ECharacterType> finalList = [];

    /// <summary>The list is refilled by the next call. There is none for a map without monsters.</summary>
    public List<ECharacterType>? MapRelation(EMapType mapType, int currentStage)
    {
        var relations = NetLocalDBManager.Instance.MapMonsterRelations;
        if (!relations.TryGetValue((int)mapType, out var relation))
        {
            Log.Warning($"{mapType} is missing");
            return null;
        }

        var block = currentStage / (StageCountToChangeTheme * relations.Count);
        var bosses = FormularManager.IsHundredStage(currentStage) ? relation.HurdleBossSet : relation.BossSet;
        return fill(relation, block, bosses[block % bosses.Count]);
    }

    public List<ECharacterType> GetDailyDungeonNPCSet(int difficulty, MapMonsterRelation mapMonsterRelation) =>
        fill(mapMonsterRelation, block: 0, mapMonsterRelation.BossSet[difficulty % mapMonsterRelation.BossSet.Count]);

    static ECharacterType member(List<int> set, int block, int index) =>
        (ECharacterType)set[block % (set.Count / FamilySize) * FamilySize + index];

    List<ECharacterType> fill(MapMonsterRelation relation, int block, int boss)
    {
        finalList.Clear();
        for (var i = 0; i < FamilySize; i++)
        {
            finalList.Add(member(relation.MainSet, block, i));
            finalList.Add(member(relation.SideSet, block, i));
        }
        finalList.Add((ECharacterType)boss);
        return finalList;
    }
}
