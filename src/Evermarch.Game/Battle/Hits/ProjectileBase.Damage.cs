/*
 * Works out what one hit does to one fighter's hit points and shows the result. ApplyEffect calls
 * calculateDamage for records whose damage is not zero; leftover hits and misses drop out first,
 * then the critical is rolled, rollAmount builds the amount, passing a direct blow through
 * afterDefence, and deliver applies it. Sender, skill and record are read from the current Order,
 * which Delete clears, so nothing after deliver may rely on them.
 */
namespace Evermarch.Game.Battle;

// The damage formula. The amount is a double and every factor a float; the order of the steps is part of the balance.
public abstract partial class ProjectileBase
{
    const int FirstStageWithMisses = 24;
    const long PvPAttackerLevel = 1000;
    const float UserInputBonus = 1.1f;
    const float SecondsBetweenCriticalShakes = 0.2f;

    /// <summary>
    /// Launch clears this, so one launch shakes the camera once at most; shakenTime is kept from
    /// one launch of the pooled object to the next.
    /// </summary>
    bool hasShaken;
    double shakenTime;

    /// <summary>
    /// The sign of the record decides: 50 heals and -50 hurts. rollAmount works with the absolute
    /// value and deliver puts the direction back.
    /// </summary>
    bool heals => projectile.Damage > 0;

    HitResult calculateDamage(EntityBase target)
    {
        if (target.IsDead || isLeftOverFromAnotherFight(target))
            return HitResult.Plain;
        // Rolled ahead of the rest, so that a miss neither shakes the camera nor spends the
        // sender's instant buff.
        if (misses(target))
        {
            target.ShowDamageText(ConstantVars.Miss, ETextType.Miss, ConstantVars.NormalFontSize);
            return HitResult.Missed;
        }

        var isCrit = senderEntityBase.CriticalChance > Rng.Value;
        shakeCamera(isCrit);
        var amount = rollAmount(target, isCrit);
        var isBoosted = !heals && senderEntityBase.InstantDamageBuff.InStatus;
        if (isBoosted)
            amount *= senderEntityBase.InstantDamageBuff.Spend();

        deliver(target, amount, isCrit, textTypeOf(isCrit || isBoosted));
        return isCrit ? HitResult.Critical : HitResult.Plain;
    }

    bool isLeftOverFromAnotherFight(EntityBase target)
    {
        if (igm.GameMode == GameMode.PvP && target.IsPlayer && senderEntityBase.IsMonster)
            return true;

        // In the daily dungeon a non-player's hit counts only while order, sender and game agree
        // on the spawn: an order from spawn 3 does nothing once the game is at 4.
        return Order.GameMode == GameMode.DailyDungeon && !senderEntityBase.IsPlayer
            && (Order.GameMode != senderEntityBase.GameMode
                || Order.SpawnIndex != igm.SpawnIndex || Order.SpawnIndex != senderEntityBase.SpawnIndex);
    }

    bool misses(EntityBase target)
    {
        var isBeginner = igm.GameMode == GameMode.Normal && senderEntityBase.IsPlayer
            && igm.StageInfo.Stage < FirstStageWithMisses;
        if (isBeginner || heals && !skillData.TargetsSelf)
            return false;

        // With evasion 0.1 and an adjusted accuracy of 0.95 the bound is 0.15, so a roll of 0.15
        // or less misses.
        return Rng.Value <= 1 + target.Evasion - senderEntityBase.AccuracyBuff.Adjust(senderEntityBase.Accuracy);
    }

    void shakeCamera(bool isCrit)
    {
        if (!senderEntityBase.IsPlayer || hasShaken || Order.ParticleIndex != 0)
            return;

        if (!skillData.IsNormalAttack)
            igm.CameraShake(InGameManager.ShakeType.Normal);
        else if (isCrit && Rng.Range(0, 100) <= 90 && Time.GameTime - shakenTime > SecondsBetweenCriticalShakes)
            igm.CameraShake(InGameManager.ShakeType.Critical);
        else
            return;

        (hasShaken, shakenTime) = (true, Time.GameTime);
    }

    double rollAmount(EntityBase target, bool isCrit)
    {
        var amount = Math.Abs(projectile.Damage) + senderEntityBase.AttackDamage;
        if (senderEntityBase.IsHero)
            amount *= senderEntityBase.GetActiveSkillAmplifier(skillData.SkillId);
        if (isCrit)
            amount *= senderEntityBase.CriticalDamage;

        // A record of two or more ticks splits its amount and skips both defence and level
        // difference: 150 over 3 ticks goes on as 50. A heal of fewer ticks skips them too, but is
        // not split.
        if (projectile.Tick >= 2)
            amount /= projectile.Tick;
        else if (!heals)
            amount = afterDefence(amount * senderEntityBase.GetLevelDiffAmplifier((int)target.Level), target);

        if (DistributeDamage)
            amount /= Math.Max(1, distsributeDamageEntityCount);
        if (Order.IsUsedByUserInput)
            amount *= UserInputBonus;
        return Math.Max(amount * Rng.Range(0.9f, 1f), 1);
    }

    double afterDefence(double amount, EntityBase target)
    {
        var (buff, defence, penetration) = skillData.IsSpell
            ? (senderEntityBase.MagicalDamageBuff.Factor, target.MagicResistanceBuff.Adjust(target.MagicResistance),
                senderEntityBase.MagicPenetration)
            : (senderEntityBase.PhysicalDamageBuff.Factor, target.ArmorClassBuff.Adjust(target.ArmorClass),
                senderEntityBase.ArmorPenetration);
        var attackerLevel =
            igm.GameMode == GameMode.PvP ? PvPAttackerLevel : Math.Max(1, senderEntityBase.CharacterData.GoldLevel);
        // Penetration removes a fraction of the defence: 200 with a penetration of 0.25 counts as
        // 150.
        return amount * buff * (1 - FormularManager.GetDamageReduction(defence - defence * penetration, attackerLevel));
    }

    ETextType textTypeOf(bool isMighty)
    {
        var isOurs = senderEntityBase.IsPlayer
            || senderEntityBase is { PlayerType: EPlayerType.Pet, Alignment: EAlignmentEnum.Lawful };
        if (!isOurs || heals && !skillData.IsNormalAttack)
            return ETextType.Miss;
        return isMighty ? ETextType.SkillDamage : ETextType.WhiteDamage;
    }

    void deliver(EntityBase target, double amount, bool isCrit, ETextType textType)
    {
        // Read before the hit points change, because that can end this launch and clear Order;
        // from here on only locals and parameters are used.
        var (sender, change) = (senderEntityBase, heals ? amount : -amount);
        target.HitPoint.Add(change, sender);
        if (change < 0 && sender.IsPlayer)
            dmm.CalculateDamageMeter(sender.CharacterSlotType, sender.CombatTime, amount);

        target.PlayHitEffect(isCrit);
        var fontSize = textType == ETextType.SkillDamage ? ConstantVars.CritFontSize : ConstantVars.NormalFontSize;
        target.ShowDamageText(NumberFormatter.ToBigNumber(amount), textType, fontSize);
    }
}
