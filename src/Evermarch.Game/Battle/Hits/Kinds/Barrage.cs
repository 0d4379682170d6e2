namespace Evermarch.Game.Battle;

/// <summary>A hit object that lasts as long as its skill, and hits every enemy on each of the skill's strikes.</summary>
public abstract class Barrage : ProjectileBase
{
    public override void OnHit()
    {
        DamageToAllEnemy();
        base.OnHit();
    }

    public override void OnSkillDone() => Delete();

    protected override void onLaunch() => faceLikeCaster();
}

/// <summary>The barrage of a second skill: the whirl of blades and the rain of arrows.</summary>
public sealed class RogueSecond : Barrage;

/// <summary>The barrage of the swordsman's ultimate.</summary>
public sealed class RogueUltimate : Barrage;

/// <summary>The barrage of every other ultimate. Its hero never complains that it hit nobody.</summary>
public sealed class UltimateCommon : Barrage
{
    public override void OnSkillDone()
    {
        if (!senderEntityBase.TempUltimateHack)
            Delete();
    }

    protected override void speak(int caught) => boastIfAllFell(caught);
}
