namespace Evermarch.Game.Battle;

public abstract partial class ProjectileBase
{
    const int minEnemyCountToSpeak = 5;

    int distsributeDamageEntityCount;

    /// <summary>The damage of an area hit is shared among those whom it catches.</summary>
    public bool DistributeDamage { get; init; }

    /// <summary>Hits every enemy of this wave, each with the record's impact effect.</summary>
    protected void DamageToAllEnemy()
    {
        hitArea();
        if (IsActive && senderEntityBase is { IsPlayer: true, IsDead: false })
            speak(distsributeDamageEntityCount);
    }

    /// <summary>Hits everyone in the area, and tells whether any of the hits was critical.</summary>
    protected bool hitArea()
    {
        // Who joins the field during the blow, like the chest that a boss leaves, is not caught in it.
        var fighters = epm.Entities;
        var count = fighters.Count;
        distsributeDamageEntityCount = 0;
        for (var i = 0; i < count; i++)
        {
            if (isInArea(fighters[i]))
                distsributeDamageEntityCount++;
        }

        var isAnyCritical = false;
        for (var i = 0; i < count && IsActive; i++)
        {
            if (!isInArea(fighters[i]))
                continue;

            isAnyCritical |= ApplyEffect(fighters[i]);
            afterAreaHit(fighters[i]);
        }
        return isAnyCritical;
    }

    protected virtual bool isInArea(EntityBase fighter) => senderEntityBase.IsAliveEnemyTo(fighter) && !isOfAnotherWave(fighter);

    protected virtual void afterAreaHit(EntityBase fighter) => playFinalEffect(fighter);

    /// <summary>The hero's remark on an area hit that caught so many enemies.</summary>
    protected virtual void speak(int caught)
    {
        if (caught == 0 && Order.ParticleIndex == 0 && senderEntityBase.CharacterType != ECharacterType.Actor_Ro)
            senderEntityBase.Speak(ESpeechType.AoEAppliedNone, time: 2);
        else
            boastIfAllFell(caught);
    }

    protected void boastIfAllFell(int caught)
    {
        if (caught > minEnemyCountToSpeak && !epm.Entities.Exists(senderEntityBase.IsAliveEnemyTo))
            senderEntityBase.Speak(ESpeechType.AoEKillAll, time: 2);
    }

    bool isOfAnotherWave(EntityBase fighter) => fighter.IsMonster && fighter.SpawnIndex != Order.SpawnIndex;

    void playFinalEffect(EntityBase fighter)
    {
        if (!IsActive || projectile.FinalEffect == (int)EProjectileType.None)
            return;

        var showOnly = new HitOrder { Sender = senderEntityBase, GameMode = Order.GameMode, SpawnIndex = Order.SpawnIndex };
        takeFinalEffect()?.Launch(fighter.GetEndSpecificLocation(EBodyType.Body), showOnly);
    }
}
