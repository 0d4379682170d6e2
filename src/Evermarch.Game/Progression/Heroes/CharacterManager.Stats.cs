/*
 * Shows the grade and stats of the hero whose portrait was chosen, and buys the next grade. The
 * portrait's handler sets currentStatCharacterItem; the hero and the price are read through it
 * each time, so it must be set before anything here is drawn. characterGradeUp takes the points
 * and sends the request, and onGradedUp redraws the fighter, the portraits and the tab from the
 * reply.
 */
namespace Evermarch.Game.Progression;

// The Stats tab: one hero's grade and stat table.
public sealed partial class CharacterManager
{
    /// <summary>
    /// RealLevel counts from zero, so the highest grade is one below the maximum, and the last
    /// purchase is made at TopGrade - 1.
    /// </summary>
    const int TopGrade = FormularManager.PlayerRealLevelMax - 1;

    SceneObject statPanel = null!;
    PartyPortraits statCharPortraits = null!;
    UISkeletonModel statUISkeletonManager = null!;
    ItemSummary statItemSummary = null!;
    Button charGradeUpButton = null!;
    Label characterStatNameText = null!, charGradeUpPriceText = null!;

    CharacterItem currentStatCharacterItem = null!;

    CharacterDataEntry currentStatcharacterData => currentStatCharacterItem.CharacterData;

    /// <summary>
    /// Worked out at each read, so it becomes the price of the following grade as soon as RealLevel
    /// has gone up.
    /// </summary>
    long gradeUpPrice => Prices.GradeUp(currentStatcharacterData.RealLevel, ndb.PartyStatusBase);

    public void ShowCharacterLevelUp()
    {
        // Runs on every redraw, so it asks the purse without an alert. The price is drawn even
        // when the button is off.
        charGradeUpButton.Interactable = currentStatcharacterData is { IsUnlocked: true, RealLevel: < TopGrade }
            && purse.HasEnoughCurrency(ECurrencyType.CharacterPoint, gradeUpPrice, showAlert: false);
        charGradeUpPriceText.Text = NumberFormatter.ToBigNumber(gradeUpPrice);
    }

    public void ShowCharacterStat()
    {
        var hero = currentStatcharacterData;
        statItemSummary.Show(HeroStats.Of(hero));
        characterStatNameText.Text = string.Format(ConstantVars.ItemLevelFormat, hero.Name, hero.RealLevel + 1);
    }

    void initStats()
    {
        statPanel = Object.Find("StatsPanel");
        statUISkeletonManager = statPanel.GetInChildren<UISkeletonModel>();
        statCharPortraits = statPanel.GetInChildren<PartyPortraits>();
        statCharPortraits.Selected += handleStatCharPortraitTrigger;
        charGradeUpButton = Bind("CharGradeUpButton", characterGradeUp);
        charGradeUpPriceText = charGradeUpButton.Object.Find<Label>("PriceText");
        characterStatNameText = statPanel.Find<Label>("CharacterNameText");
        statItemSummary = statPanel.GetInChildren<ItemSummary>();
        // The skill list is part of this tab and redrawStats fills it, so it is bound along with
        // the rest.
        initSkills();
    }

    void handleStatCharPortraitTrigger(CharacterItem item)
    {
        currentStatCharacterItem = item;
        statUISkeletonManager.Dress(item.CharacterData);
        redrawStats();
        // Set here and not in redrawStats, so that choosing a hero resets the scrolling and buying
        // something does not.
        skillInfoScrollRect.VerticalPosition = 1;
    }

    void redrawStats()
    {
        ShowCharacterLevelUp();
        ShowCharacterStat();
        ShowCharacterSkill();
    }

    void characterGradeUp()
    {
        // Turned off before the check, so a quick second click finds it disabled;
        // ShowCharacterLevelUp decides when it opens again.
        charGradeUpButton.Interactable = false;
        if (!purse.HasEnoughCurrency(ECurrencyType.CharacterPoint, gradeUpPrice, showAlert: false))
            return;

        // Taken before the request goes out, while gradeUpPrice is still that of the grade being
        // bought.
        purse.PseudoSubtract(ECurrencyType.CharacterPoint, gradeUpPrice);
        var request = new CharacterLevelUpRequest { CharacterId = currentStatcharacterData.Id };
        NetClientManager.Instance.RequestCharacterLevelUp(request, result => onGradedUp(result.CharacterData));
    }

    void onGradedUp(CharacterData hero)
    {
        // A hero who is not on the field has no fighter to update, and only the screen is redrawn.
        if (HeroLookups.OnField(hero.CharacterType) is { } fighter)
        {
            fighter.RecalculateBaseCombatStatus();
            PartyFrameManager.Instance.CheckLevelUpAll(false);
            fighter.Speak(ESpeechType.RealLevelUp, HeroLookups.SpeechSeconds);
        }

        foreach (var portrait in statCharPortraits.Shown)
            portrait.SetValue(portrait.CharacterData);
        redrawStats();
    }
}
