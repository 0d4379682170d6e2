namespace Evermarch.Game.Battle;

/// <summary>The objects of a fighter and of a pet, as they are before a model is put on.</summary>
static class FighterTemplates
{
    // In front of everyone's bars and floating texts: a line with numbers across it cannot be read.
    static readonly Vector3 BubbleDepth = new(0, 0, 2 * ConstantVars.ParticleZPos);

    // In front of the puff in which it dies.
    static readonly Vector3 CoinPlace = new(0, 0.5f, ConstantVars.ParticleZPos - 1);
    static readonly Color UltimateColor = Color.Rgb(0xFFD23F);

    public static EntityBase PlayerObject() =>
        fighter("PlayerObject", new EntityBase(),
            new SceneObject(ConstantVars.HitPointCanvas).AddRange(new SceneObject("HitPointSlider", new GaugeBar())));

    public static PetEntityBase PetObject() =>
        fighter("PetObject", new PetEntityBase(),
            new SceneObject("UltimateCanvas", new GaugeBar { Color = UltimateColor }),
            new SceneObject("Fx_Charge", new ParticleSystem("Fx_Pet_Charge")),
            new SceneObject("Fx_Apply", new ParticleSystem("Fx_Pet_Apply")));

    static T fighter<T>(string name, T entity, params SceneObject[] ownParts) where T : EntityBase
    {
        var bubble = new SceneObject("SpeechPanel", new SpeechBubble()) { LocalPosition = BubbleDepth };
        new SceneObject(name, entity).AddRange([
            new SceneObject(ConstantVars.EntityCanvas).AddRange(bubble),
            statusMark("Fx_Stats_Stun"),
            statusMark("Fx_Stats_LevelUp"),
            new SceneObject("Fx_Gold", new ParticleSystem("Fx_Gold")) { LocalPosition = CoinPlace },
            .. ownParts]);
        return entity;
    }

    static SceneObject statusMark(string effect)
    {
        var mark = new SceneObject(effect, new ParticleSystem(effect) { PlayOnActivate = true });
        mark.SetActive(false);
        return mark;
    }
}
