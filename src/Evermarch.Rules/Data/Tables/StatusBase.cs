/*
 * Holds one value per stat and lets code reach most of them by enum through the indexer, so that
 * totals can be built in loops. IsFactor decides how sources combine, Neutral follows from it, and
 * Clear uses Neutral to prepare a block for adding up. A new block holds zeros, and a factor of 0
 * stays 0 however often it is multiplied, so Clear must run before any source is applied.
 */
namespace Evermarch.Rules.Data;

/// <summary>A block of stats: a character's base values, an item's coefficients or a status total.</summary>
public class StatusBase
{
    public long CharacterType { get; set; }
    public float PhysicalDamage { get; set; }
    public float MagicalDamage { get; set; }
    public float AttackSpeed { get; set; }
    public float CriticalChance { get; set; }
    public float CriticalDamage { get; set; }
    public float ArmorPenetration { get; set; }
    public float MagicPenetration { get; set; }
    public float Accuracy { get; set; }
    public float HitPoint { get; set; }
    public float ArmorClass { get; set; }
    public float MagicResistance { get; set; }
    public float Evasion { get; set; }
    public float MoveSpeed { get; set; }
    public float GoldGain { get; set; }
    public float CharacterPointGain { get; set; }
    public float ItemPointGain { get; set; }
    /// <summary>
    /// The three expense reductions are shares taken off a price: 0.2 leaves 80 percent of it. The
    /// indexer does not cover them, so Clear and CopyStats handle each by name, and a further field
    /// of this kind must be added to both.
    /// </summary>
    public float GoldExpenseReduce { get; set; }
    public float CharacterPointReduce { get; set; }
    public float ItemPointExpenseReduce { get; set; }
    public float UltimateGauge { get; set; }
    public float CoolTimeReduce { get; set; }

    /// <summary>The field of the same name as <paramref name="stat"/>.</summary>
    public float this[EStatusType stat]
    {
        // Reading a stat without a case, such as None, gives 0, whereas writing one throws.
        get => stat switch
        {
            EStatusType.PhysicalDamage => PhysicalDamage,
            EStatusType.MagicalDamage => MagicalDamage,
            EStatusType.ArmorClass => ArmorClass,
            EStatusType.ArmorPenetration => ArmorPenetration,
            EStatusType.MagicResistance => MagicResistance,
            EStatusType.MagicPenetration => MagicPenetration,
            EStatusType.HitPoint => HitPoint,
            EStatusType.CriticalChance => CriticalChance,
            EStatusType.CriticalDamage => CriticalDamage,
            EStatusType.AttackSpeed => AttackSpeed,
            EStatusType.MoveSpeed => MoveSpeed,
            EStatusType.Accuracy => Accuracy,
            EStatusType.Evasion => Evasion,
            EStatusType.GoldGain => GoldGain,
            EStatusType.CharacterPointGain => CharacterPointGain,
            EStatusType.ItemPointGain => ItemPointGain,
            EStatusType.UltimateGauge => UltimateGauge,
            EStatusType.CoolTimeReduce => CoolTimeReduce,
            _ => 0,
        };
        set
        {
            // The cases must match those of the getter. A stat that only the setter knew would
            // read as 0, and each new source would then replace the sum instead of adding to it.
            switch (stat)
            {
                case EStatusType.PhysicalDamage: PhysicalDamage = value; break;
                case EStatusType.MagicalDamage: MagicalDamage = value; break;
                case EStatusType.ArmorClass: ArmorClass = value; break;
                case EStatusType.ArmorPenetration: ArmorPenetration = value; break;
                case EStatusType.MagicResistance: MagicResistance = value; break;
                case EStatusType.MagicPenetration: MagicPenetration = value; break;
                case EStatusType.HitPoint: HitPoint = value; break;
                case EStatusType.CriticalChance: CriticalChance = value; break;
                case EStatusType.CriticalDamage: CriticalDamage = value; break;
                case EStatusType.AttackSpeed: AttackSpeed = value; break;
                case EStatusType.MoveSpeed: MoveSpeed = value; break;
                case EStatusType.Accuracy: Accuracy = value; break;
                case EStatusType.Evasion: Evasion = value; break;
                case EStatusType.GoldGain: GoldGain = value; break;
                case EStatusType.CharacterPointGain: CharacterPointGain = value; break;
                case EStatusType.ItemPointGain: ItemPointGain = value; break;
                case EStatusType.UltimateGauge: UltimateGauge = value; break;
                case EStatusType.CoolTimeReduce: CoolTimeReduce = value; break;
                // Throwing exposes a stat that was added to the enum but not here, where ignoring
                // it would silently lose a bonus.
                default: throw new ArgumentOutOfRangeException(nameof(stat), stat, null);
            }
        }
    }

    /// <summary>True for the stats whose sources multiply; the sources of all others add up.</summary>
    public static bool IsFactor(EStatusType stat) =>
        stat is EStatusType.PhysicalDamage or EStatusType.MagicalDamage or EStatusType.HitPoint;

    /// <summary>The value of a source that changes nothing.</summary>
    public static float Neutral(EStatusType stat) => IsFactor(stat) ? 1 : 0;

    /// <summary>Makes this the neutral block that every total starts from.</summary>
    public void Clear()
    {
        // A cleared block belongs to no hero; IndividualTotal sets the type again afterwards.
        CharacterType = (long)ECharacterType.None;
        // The loop steps through every number between the two members, so each one needs a case in
        // the setter or this throws. A stat placed outside the range would keep its old value when
        // a total is refilled. Attack and move speed are reset too, although the calculator never
        // raises them.
        for (var stat = EStatusType.PhysicalDamage; stat <= EStatusType.CoolTimeReduce; stat++)
            this[stat] = Neutral(stat);
        GoldExpenseReduce = CharacterPointReduce = ItemPointExpenseReduce = 0;
    }

    /// <summary>
    /// Overwrites every field that this class declares and combines nothing, so earlier values are
    /// lost. Fields that a derived class adds are left for that class to copy.
    /// </summary>
    protected void CopyStats(StatusBase source)
    {
        CharacterType = source.CharacterType;
        // This has the same bounds as the loop in Clear, so a change to the enum's first or last
        // stat has to reach both.
        for (var stat = EStatusType.PhysicalDamage; stat <= EStatusType.CoolTimeReduce; stat++)
            this[stat] = source[stat];
        GoldExpenseReduce = source.GoldExpenseReduce;
        CharacterPointReduce = source.CharacterPointReduce;
        ItemPointExpenseReduce = source.ItemPointExpenseReduce;
    }
}
