namespace Evermarch.Game.Battle;

/// <summary>A boss's call for help. It hits nobody, and stays until it is cancelled or the next stage starts.</summary>
public sealed class SummonMonster : ProjectileBase
{
    const float LaneOffset = 0.5f;

    /// <summary>Half of all dark and yellow beholders are of the high breed.</summary>
    public static ECharacterType DrawBreed(ECharacterType type) => type switch
    {
        ECharacterType.Beholder_Dark when Rng.Range(0, 2) == 1 => ECharacterType.BeholderHigh_Dark,
        ECharacterType.Beholder_Yellow when Rng.Range(0, 2) == 1 => ECharacterType.BeholderHigh_Yellow,
        _ => type,
    };

    protected override void onLaunch()
    {
        Log.Info("Summon Monster");
        foreach (var (column, group) in (skillData.SummonTargets ?? []).Index())
        {
            for (var n = 0; n < group.Count; n++)
                summon(DrawBreed(group.CharacterType), new Vector3(column, n % 2 == 1 ? LaneOffset : -LaneOffset, 0));
        }
    }

    void summon(ECharacterType type, Vector3 offset)
    {
        var monster = epm.GetObject();
        epm.EnemyPlayers.Add(monster);
        monster.SetUpAsMonster(type, (int)senderEntityBase.CharacterData.GoldLevel, ENpcType.Normal, Order.SpawnIndex);
        monster.Object.Position = senderEntityBase.CurrentPosition + offset;
        monster.LookAt(Vector3.Zero);
        monster.SetIdle();
    }
}
