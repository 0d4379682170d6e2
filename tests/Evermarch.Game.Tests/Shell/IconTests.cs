/*
 * Builds the icon paths for skills, investments, quests, boxes and tiers, and checks that
 * SpriteLibrary gives SVG source for each. Where names come from an enum, a new value without a
 * picture fails here; hero skills and attacks are spelled out as text and must be extended by
 * hand.
 */
namespace Evermarch.Game.Tests.Shell;

public sealed class IconTests
{
    [Fact]
    public void Every_key_that_a_screen_looks_up_has_a_picture()
    {
        string[] heroSkills =
        [
            "RogueFirst", "RogueSecond", "RogueUltimate", "WarriorFirst", "WarriorShield", "WarriorUltimate",
            "MeteorStrike", "IceStorm", "SorceressUltimate", "ArcherFirst", "RainingArrow", "ArcherUltimate",
        ];
        var attacks = from hero in (string[])["Rogue", "Warrior", "Sorceress", "Archer"]
                      from number in Enumerable.Range(0, 3)
                      select $"{hero}NormalAttack{number}";
        // Relies on enum order: each value from PhysicalDamageSelf0 on needs an icon.
        var passives = Enum.GetValues<ESkillIdType>().Where(skill => skill >= ESkillIdType.PhysicalDamageSelf0);
        // Range takes a count, so the tier of the highest possible score needs one added to be
        // included itself.
        string[] paths =
        [
            .. heroSkills.Select(skill => $"icons/skills/{skill}"),
            .. attacks.Select(skill => $"icons/skills/{skill}"),
            .. passives.Select(skill => $"icons/skills/{skill}"),
            .. Enum.GetNames<EInvestmentType>().Select(investment => $"icons/investments/{investment}"),
            .. Enum.GetNames<EQuestType>().Select(quest => $"icons/quests/{quest}"),
            .. Enum.GetNames<EGachaType>().Select(box => $"icons/boxes/{box}"),
            .. Enumerable.Range(0, FormularManager.GetPvPTierByScore(int.MaxValue) + 1).Select(tier => $"icons/tiers/{tier}"),
        ];

        Assert.All(paths, path => Assert.StartsWith("<svg", SpriteLibrary.Source(path)));
    }
}
