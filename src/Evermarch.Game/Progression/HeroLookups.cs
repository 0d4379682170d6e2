namespace Evermarch.Game.Progression;

/// <summary>What the screens ask about a hero that the server has sent.</summary>
public static class HeroLookups
{
    /// <summary>How long a hero says thank you for.</summary>
    public const float SpeechSeconds = 2;

    extension(CharacterData hero)
    {
        public ECharacterType Type => (ECharacterType)hero.CharacterType;

        public CharacterBaseEntry Row => NetLocalDBManager.Instance.CharacterBases[hero.CharacterType];

        public string Name => Localization.Get($"{hero.Type}");

        public string NickName => Localization.Get($"{hero.Type}{ConstantVars.PostFix_NickName}");

        /// <summary>The weapon or the armour in use. No hero is ever without.</summary>
        public ItemInstanceEntry Worn(EItemType kind) => NetLocalDBManager.Instance.GetEquippedItem(hero.CharacterType, kind)!;
    }

    /// <summary>The fighter of one of the player's heroes, while that hero is on the field.</summary>
    public static EntityBase? OnField(long characterType) =>
        EntityPoolManager.Instance.Players.Find(fighter => fighter.CharacterData.CharacterType == characterType);

    /// <summary>Shows a hero with what he or she has on.</summary>
    public static void Dress(this UISkeletonModel preview, CharacterData hero) =>
        preview.SetSkeletonModel(hero.Type, hero.Worn(EItemType.Armor).ItemId, hero.Worn(EItemType.Weapon).ItemId);
}
