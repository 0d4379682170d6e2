namespace Evermarch.Game.Battle;

// The points of a fighter at which hit objects start and land.
public partial class EntityBase
{
    const float HeadHeight = 2;
    const float ForwardOffset = 0.2f;

    /// <summary>Where hits landed on it when it fell; its model has left the field since.</summary>
    public Vector3 DeathDamagePos { get; private set; }

    public Vector3 ActualDamagePos => IsDead ? DeathDamagePos : damageAnchorPos;

    Vector3 damageAnchorPos => (IsBoss ? ModelEffect?.Dummy_Damage_Boss : ModelEffect?.Dummy_Damage)?.Position ?? CurrentPosition;

    public Vector3 GetEndSpecificLocation(EBodyType loc)
    {
        var start = IsDead ? DeathDamagePos : CurrentPosition;
        var ahead = start + Forward * ForwardOffset;
        var chest = ahead + Vector3.UnitY * ExtentsY;
        var figure = IsDead ? null : ModelEffect;
        var point = loc switch
        {
            EBodyType.Body => ActualDamagePos,
            EBodyType.BodyForward => chest,
            EBodyType.RightHand => figure?.Hand_R?.Position ?? chest,
            EBodyType.Weapon => figure?.Fx?.Position ?? ActualDamagePos,
            EBodyType.Head => start with { Y = HeadHeight },
            EBodyType.FootForward => ahead,
            EBodyType.Foot => CurrentPosition,
            EBodyType.WorldYZero => start with { Y = 0 },
            _ => start,
        };
        return point.AtEffectDepth();
    }
}
