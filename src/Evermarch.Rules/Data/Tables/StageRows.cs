namespace Evermarch.Rules.Data;

/// <summary>One difficulty of one weekday's dungeon.</summary>
public sealed class DungeonBase
{
    public int DayOfWeek { get; set; }
    public int Difficulty { get; set; }
    public int CurrencyType { get; set; }
    public int CurrencyCount { get; set; }

    /// <summary>The boss.</summary>
    public int CharacterType { get; set; }

    public int Rarity { get; set; }
    public int GemPrice { get; set; }
    public MapMonsterRelation MapMonsterRelation { get; set; } = new();
}

/// <summary>The monsters that live on a map.</summary>
public sealed class MapMonsterRelation
{
    public int MapType { get; set; }
    public List<int> MainSet { get; set; } = [];
    public List<int> SideSet { get; set; } = [];
    public List<int> BossSet { get; set; } = [];
    public List<int> HurdleBossSet { get; set; } = [];
}

/// <summary>A monster set.</summary>
public sealed class NpcSet
{
    public int NpcSetType { get; set; }
    public List<int> SetList { get; set; } = [];
}

/// <summary>The make-up of one stage, as the formula book works it out.</summary>
public sealed class StageInfo
{
    public int Stage { get; set; }
    public int SetType { get; set; }
    public int FormationType { get; set; }

    /// <summary>The monsters of one wave.</summary>
    public int MobCount { get; set; }
}
