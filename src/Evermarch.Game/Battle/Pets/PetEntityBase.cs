namespace Evermarch.Game.Battle;

/// <summary>The companion of a party. It never attacks and cannot die; it follows, chatters and charges its ultimate.</summary>
public sealed partial class PetEntityBase : EntityBase
{
    const float BelowParty = 0.25f;
    const float ClickRadius = 0.75f;

    ItemInstanceEntry? petData;
    ItemBaseEntry? petItemBase;

    public override bool IsDead => false;

    /// <summary>Binds it to a pet item. The same pet in the same mode keeps its gauge from stage to stage.</summary>
    public void SetData(ItemInstanceEntry value)
    {
        // The equipped pet's record is overwritten in place, so the same record can be another pet.
        if (!igm.HasGameModeChanged && value == petData && value.ItemId == petItemBase?.ItemId)
            return;

        bindCharacterBase(value.CharacterType);
        petData = value;
        petItemBase = ndb.GetItemBaseByItemId(value.ItemId, EItemType.Pet);
        if (igm.GameMode != GameMode.DailyDungeon)
        {
            var quality = igm.GameMode == GameMode.Normal ? petItemBase?.ItemQuality ?? 0 : 0;
            CharacterData = new CharacterDataEntry { RealLevel = value.Level, GoldLevel = quality };
        }

        setNPCSkillData();
        calculateMeshBound();
        CheckUltimateCanvas();
        ResetUltimate();
    }

    /// <summary>Whether a click at that point of the field is on it.</summary>
    public bool Covers(Vector2 point) => Vector2.Distance(point, ActualDamagePos.AsVector2()) <= ClickRadius;

    public override void RunCustomAI()
    {
        NPCSpeak(UltimateAmount >= 1 ? ESpeechType.Pet_UltimateReady : ESpeechType.Pet_Idle, odd: 60, time: 2);
        if (!IsFleeing)
            moveToBestPosition();
    }

    /// <summary>Runs off its own end of the field, until it is placed again.</summary>
    public void Flee()
    {
        SetCombat(false);
        IsFleeing = true;
        MoveTo(Alignment == EAlignmentEnum.Lawful ? ConstantVars.LeftEnd : ConstantVars.RightEnd, 0);
        NPCSpeak(ESpeechType.Pet_Defeat, odd: 1, time: 2);
    }

    protected internal override void moveToBestPosition()
    {
        var (centre, count) = epm.CentreOf(Alignment);
        if (count == 0)
            return;

        // Beside a lone hero it would be hidden behind him.
        var behind = count > 1 ? 0 : Alignment == EAlignmentEnum.Lawful ? -1 : 1;
        MoveTo(new Vector3(centre.X + behind, centre.Y - BelowParty, 0), 0);
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        SetPlayerType(EPlayerType.Pet);
        SpeechBubble.IsBeside = true;
        UltimateSlider = Object.Find<GaugeBar>("UltimateCanvas");
        Fx_Charge = Object.Find<ParticleSystem>(nameof(Fx_Charge));
        Fx_Apply = Object.Find<ParticleSystem>(nameof(Fx_Apply));
    }
}
