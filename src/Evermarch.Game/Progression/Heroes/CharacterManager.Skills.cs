/*
 * Lists the skills of the hero chosen on the Stats tab and buys levels for them. A click takes the
 * price and sends the request at once; the reply has the totals recalculated, then redraws the
 * tab, the hero's fighter if on the field, and the party's skill buttons.
 */
namespace Evermarch.Game.Progression;

// The skill list of the Stats tab.
public sealed partial class CharacterManager
{
    ScrollView skillInfoScrollRect = null!;
    List<SkillItem> skillItems = null!;

    public void ShowCharacterSkill() =>
        skillItems.Fill([.. HeroSkill.ListOf(currentStatcharacterData)], (row, skill) => row.SetValue(skill));

    void initSkills()
    {
        skillInfoScrollRect = Find<ScrollView>("SkillInfoPanel");
        skillItems = skillInfoScrollRect.Object.GetAllInChildren<SkillItem>();
        foreach (var row in skillItems)
            row.Button.Clicked += () => levelUpSkill(row);
    }

    void levelUpSkill(SkillItem row)
    {
        // Kept in a local, because ShowCharacterSkill below refills the rows and gives this one a
        // new Skill.
        var skill = row.Skill;
        purse.PseudoSubtract(ECurrencyType.CharacterPoint, skill.Price);
        ShowCharacterLevelUp();
        ShowCharacterSkill();
        // Has to follow ShowCharacterSkill, which sets the button from CanLevelUp and would undo
        // this.
        row.Button.Interactable = false;
        row.PlayFlashing();

        var request = new SkillLevelUpRequest { CharacterId = skill.Hero.Id, SkillId = skill.Record.Id };
        NetClientManager.Instance.RequestSkillLevelUp(request, result => onSkillLevelledUp(result.CharacterSkillLevel));
    }

    void onSkillLevelledUp(CharacterSkillLevel skill)
    {
        ndb.CalculateTotals();
        redrawStats();
        if (HeroLookups.OnField(skill.CharacterType) is { } fighter)
        {
            // Levels count from zero, so an active skill that comes back at 0 has just been learnt
            // and the fighter has to be given it. Passives and later levels need only the
            // recalculation.
            var isJustLearnt = skill is { IsPassive: false, Level: 0 };
            if (isJustLearnt)
                fighter.SetPlayerSkillData();
            fighter.RecalculateBaseCombatStatus();
        }
        PartyFrameManager.Instance.RefreshSkillButtons();
    }
}
