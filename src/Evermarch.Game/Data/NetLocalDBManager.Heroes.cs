/*
 * Holds the character rows, the player's heroes and the party drawn from them. Heroes are matched
 * by Id and updated in place, and the party shares those same entries, so a merged level shows in
 * both lists. Party membership is a snapshot: after a merge that changes who is in the party, or
 * after SetCharacterDatas replaces the entries, SetActiveCharacters must run again.
 */
namespace Evermarch.Game.Data;

public sealed partial class NetLocalDBManager
{
    public Dictionary<long, CharacterBaseEntry> CharacterBases { get; } = [];

    /// <summary>All of the player's heroes, locked ones too, in the order in which they arrived.</summary>
    public List<CharacterDataEntry> CharacterDatas { get; } = [];

    /// <summary>The party, by character type. Only <see cref="SetActiveCharacters"/> changes it.</summary>
    public List<CharacterDataEntry> ActiveCharacters { get; } = [];

    public void SetCharacterBases(IEnumerable<CharacterBase> rows)
    {
        // Clearing first drops the characters that the new rows lack. A repeated character type is
        // copied over the same entry.
        CharacterBases.Clear();
        foreach (var row in rows)
            CharacterBases.GetOrAdd(row.CharacterType).SetValue(row);
    }

    public CharacterBaseEntry? GetCharacterBase(long id) => CharacterBases.GetValueOrDefault(id);

    public int GetSlot(long cType) => CharacterBases.Require(cType, nameof(CharacterBases)).Slot;

    public void SetCharacterDatas(IEnumerable<CharacterData> heroes)
    {
        CharacterDatas.Clear();
        Merge(heroes);
    }

    public void Merge(IEnumerable<CharacterData> heroes)
    {
        foreach (var hero in heroes)
            Merge(hero, updateGoldLevel: true);
    }

    public void Merge(CharacterData value, bool updateGoldLevel)
    {
        // The flag matters only for a hero already held; a new one takes its gold level from the
        // value in either case.
        if (GetCharacterData(value.Id) is { } held)
            held.SetValue(value, updateGoldLevel);
        else
            CharacterDatas.Add(new CharacterDataEntry(value));
    }

    public CharacterDataEntry? GetCharacterData(string charId) => findHero(CharacterDatas, charId);

    public void SetActiveCharacters()
    {
        ActiveCharacters.Clear();
        // The sort is stable, so heroes of the same type would keep their order of arrival.
        ActiveCharacters.AddRange(CharacterDatas.Where(hero => hero.IsInParty()).OrderBy(hero => hero.CharacterType));
    }

    static CharacterDataEntry? findHero(List<CharacterDataEntry> heroes, string id)
    {
        foreach (var hero in heroes)
        {
            if (hero.Id == id)
                return hero;
        }
        return null;
    }

    void forgetHeroes()
    {
        CharacterDatas.Clear();
        activeCharacterSkillLevels.Clear();
        passiveCharacterSkillLevels.Clear();
    }
}
