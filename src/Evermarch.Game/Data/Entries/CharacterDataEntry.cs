namespace Evermarch.Game.Data;

/// <summary>The database's own copy of a hero, updated in place.</summary>
public sealed class CharacterDataEntry : CharacterData
{
    public CharacterDataEntry() { }

    public CharacterDataEntry(CharacterData value) => SetValue(value, updateGoldLevel: true);

    public void SetValue(CharacterData value, bool updateGoldLevel)
    {
        Id = value.Id;
        CharacterType = value.CharacterType;
        RealLevel = value.RealLevel;
        PvPActiveType = value.PvPActiveType;
        ActiveType = value.ActiveType;
        IsUnlocked = value.IsUnlocked;

        // Gold levels are bought here and reported later, so most replies carry an older one than ours.
        if (updateGoldLevel)
            GoldLevel = value.GoldLevel;
    }
}
