/*
 * Turns game enums and ids into pictures from two sources. Portraits and item icons are painted
 * from skeleton models by ModelPictures, while skill, box, investment, quest and boost icons are
 * looked up in SpriteLibrary under a path built from a name in the code. Renaming such an enum
 * member or boost property therefore changes which picture is looked up. Several lookups return
 * null when there is no model or picture, and callers have to allow for that.
 */
using System.Runtime.CompilerServices;

namespace Evermarch.Game.Shell;

/// <summary>The icons and portraits of the whole interface, by what they stand for.</summary>
public sealed class SpritePoolManager : Singleton<SpritePoolManager>
{
    /// <summary>
    /// The item id modulo this number picks the weapon part: id 43 gives 3, so the part's name ends
    /// in "_Weapon_3".
    /// </summary>
    const int WeaponsPerHero = 20;

    public Sprite GameSpeedNormal { get; } = boost();
    public Sprite GameSpeedFast { get; } = boost();
    public Sprite GameSpeedMax { get; } = boost();
    public Sprite GameSpeedPaused { get; } = boost();
    public Sprite AutoLevelUpOn { get; } = boost();
    public Sprite AutoLevelUpPaused { get; } = boost();
    public Sprite RedStoneUp { get; } = boost();
    public Sprite BlueStoneUp { get; } = boost();
    public Sprite GemStoneUp { get; } = boost();

    /// <summary>A round portrait, or its grey and fallen twin.</summary>
    public Sprite? GetCharPortrait(ECharacterType type, bool isNormal) =>
        SkeletonLibrary.GetOrNull(type.ToString()) is { } model ? ModelPictures.Portrait(model, isNormal) : null;

    /// <summary>The weapon as a hero holds it. The skeleton swordsman has none: his blades are part of him.</summary>
    public Part? GetSkeletonWeaponSprite(ECharacterType type, long itemId, EItemType itemType) =>
        itemType == EItemType.Weapon ? Figure.HeldPart($"{type}_Weapon_{(int)itemId % WeaponsPerHero}") : null;

    public Sprite? GetItemIconSprite(EItemSkinType type)
    {
        // A skin with "_Basic" in its name uses the model of the same name without it.
        if (SkeletonLibrary.GetOrNull(type.ToString().Replace("_Basic", "")) is not { } model)
            return null;

        // The arms compare numeric enum values from the top down: weapons up to and including
        // Actor_Ar_Weapon_19, then armour up to but not including FlyPig_Orange, then whole
        // figures. A new skin needs a value inside the right range, or it gets the wrong kind of
        // icon.
        return type switch
        {
            <= EItemSkinType.Actor_Ar_Weapon_19 => ModelPictures.WeaponIcon(model),
            < EItemSkinType.FlyPig_Orange => ModelPictures.ArmourIcon(model),
            _ => ModelPictures.WholeFigure(model),
        };
    }

    public Sprite GetActiveSkillSprite(ESkillIdType type) => SpriteLibrary.Get($"icons/skills/{type}");

    public Sprite? GetItemBoxIconSprite(EGachaType type) => SpriteLibrary.GetOrNull($"icons/boxes/{type}");

    public Sprite? GetInvestmentSprite(long type) => SpriteLibrary.GetOrNull($"icons/investments/{(EInvestmentType)type}");

    public Sprite? GetQuestSprite(long type) => SpriteLibrary.GetOrNull($"icons/quests/{(EQuestType)type}");

    /// <summary>
    /// CallerMemberName supplies the name of the property being initialized, so GameSpeedFast gets
    /// "icons/boosts/GameSpeedFast".
    /// </summary>
    static Sprite boost([CallerMemberName] string name = "") => SpriteLibrary.Get($"icons/boosts/{name}");
}
