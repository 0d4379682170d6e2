/*
 * Runs the choosing and hiring of heroes. A portrait lists the heroes who share its Slot and
 * selects the one already in the party; a row then redraws the figure, the stats and the button
 * for its hero. The button puts an unlocked hero in the party or buys a locked one with gems, and
 * either reply ends in redrawCandidates. The fields are empty until initHeroes has run.
 */
namespace Evermarch.Game.Progression;

// The Hero tab: who fills each of the party's four places. A change takes the field at the next stage.
public sealed partial class CharacterManager
{
    /// <summary>
    /// Ids of heroes whose unlocking was requested and whose price has not yet been taken.
    /// </summary>
    readonly HashSet<string> unpaidHires = [];

    SceneObject slotPanel = null!;
    PartyPortraits slotCharPortraits = null!;
    List<CharacterCandidateSlot> slots = null!;
    UISkeletonModel slotUISkeletonManager = null!;
    ItemSummary slotItemSummary = null!;
    Button charSlotChangeButton = null!;
    Label charSlotChangeButtonText = null!;

    CharacterCandidateSlot currentSlotCharacterItem = null!;

    CharacterDataEntry currentSlotCharacterData => currentSlotCharacterItem.CharacterData;
    /// <summary>
    /// Inactive rows are passed over, as they may hold no hero or one from an earlier list.
    /// </summary>
    IEnumerable<CharacterCandidateSlot> shownCandidates => slots.Where(row => row.Object.ActiveSelf);

    public void ShowCharacterCandidates(List<CharacterDataEntry> candidates)
    {
        slots.Fill(candidates, (row, hero) => row.SetValue(hero));
        // Falls back on the first row when none of the candidates is in the party, so it expects
        // at least one candidate.
        handleSlotCharPortraitTrigger(shownCandidates.FirstOrDefault(row => row.CharacterData.IsInParty()) ?? slots[0]);
    }

    void initHeroes()
    {
        slotPanel = Object.Find("HeroPanel");
        slotUISkeletonManager = slotPanel.GetInChildren<UISkeletonModel>();
        slotCharPortraits = slotPanel.GetInChildren<PartyPortraits>();
        slotCharPortraits.Selected += handleSlotCharPortraitTrigger;
        charSlotChangeButton = Bind("CharSlotChangeButton", onCharSlotChangeButtonClick);
        charSlotChangeButtonText = charSlotChangeButton.Object.Find<Label>("PriceText");
        slotItemSummary = slotPanel.GetInChildren<ItemSummary>();
        slots = slotPanel.GetAllInChildren<CharacterCandidateSlot>();
        foreach (var row in slots)
            row.ToggleButton.WhenChosen(() => handleSlotCharPortraitTrigger(row));
    }

    /// <summary>
    /// This overload chooses the list and the one below chooses a hero in it. The hero now in that
    /// place is among those found.
    /// </summary>
    void handleSlotCharPortraitTrigger(CharacterItem portrait) =>
        ShowCharacterCandidates(ndb.CharacterDatas.FindAll(hero => hero.Row.Slot == portrait.CharacterData.Row.Slot));

    void handleSlotCharPortraitTrigger(CharacterCandidateSlot row)
    {
        currentSlotCharacterItem = row;
        // This method is also called from code, when the toggle may still be off. A set that
        // notified would run the row's handler, and so this method, again.
        row.ToggleButton.SetWithoutNotify(true);

        var hero = row.CharacterData;
        slotPanel.Find<Label>("CharacterNameText").Text = hero.Name;
        slotPanel.Find<Label>("CharacterNickNameText").Text = hero.NickName;
        slotUISkeletonManager.Dress(hero);
        slotItemSummary.Show(HeroStats.Of(hero));
        setCharSlotSelectButton(hero);
    }

    /// <summary>
    /// A hero in the party leaves the button disabled. An unlocked one gives a blue button without
    /// a price, a locked one a green button with the price in gems.
    /// </summary>
    void setCharSlotSelectButton(CharacterData hero)
    {
        var button = charSlotChangeButton.On(hero.IsUnlocked ? Theme.Blue.Button : Theme.Green.Button);
        button.Interactable = !hero.IsInParty();
        button.Object.Find<Label>("Title").Text =
            Localization.Get(hero.IsInParty() ? "InParty" : hero.IsUnlocked ? "Choose" : "Hire");
        button.Object.Find("PriceTag").SetActive(!hero.IsUnlocked);
        charSlotChangeButtonText.Text = string.Format(ConstantVars.N00, hero.Row.GemPrice);
    }

    void onCharSlotChangeButtonClick()
    {
        var hero = currentSlotCharacterData;
        var request = new CharacterLevelUpRequest { CharacterId = hero.Id };
        if (hero.IsUnlocked)
        {
            NetClientManager.Instance.RequestCharacterActiveType(request, _ => onHeroSwitched());
        }
        else if (purse.HasEnoughCurrency(ECurrencyType.Gem, hero.Row.GemPrice, showAlert: true))
        {
            // Stops a second click on the same hero for now. Choosing a row sets the button anew
            // even before the reply, which is why unpaidHires guards the payment as well.
            charSlotChangeButton.Interactable = false;
            unpaidHires.Add(hero.Id);
            NetClientManager.Instance.RequestCharacterUnlock(request, result => onHeroUnlocked(result.CharacterData));
        }
    }

    void onHeroSwitched()
    {
        ndb.SetActiveCharacters();
        redrawCandidates();
    }

    // This reply carries no balances, and a refusal is the hero as he was. Asked for twice, he is paid for once.
    void onHeroUnlocked(CharacterData hero)
    {
        // IsUnlocked is tested first, so a refusal leaves the id in the set for a later reply that
        // succeeds.
        if (hero.IsUnlocked && unpaidHires.Remove(hero.Id))
            purse.PseudoSubtract(ECurrencyType.Gem, hero.Row.GemPrice);
        redrawCandidates();
    }

    void redrawCandidates()
    {
        // Not as idle as it looks: a row keeps only the id, so reading CharacterData fetches the
        // entry afresh and SetValue draws it.
        foreach (var row in shownCandidates)
            row.SetValue(row.CharacterData);
        handleSlotCharPortraitTrigger(currentSlotCharacterItem);
    }
}
