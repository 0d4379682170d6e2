/*
 * Orders the equipping and levelling of the chosen pet, and brings the screen and the field up to
 * date afterwards. The equip button sends its order at once; the level-up button opens the
 * comparison popup, whose own button leads to RequestPetLevelUp. OnPetLevelledUp and OnPetEquipped
 * both redraw the list, which also sets the buttons again.
 */
namespace Evermarch.Game.Progression;

// Taking a pet along, and levelling it up.
public sealed partial class CharacterManager
{
    Button petEquipButton = null!, petEnchantButton = null!;

    static PetLevelUpCompareManager plcm => PetLevelUpCompareManager.Instance;

    CurrencyRequiredBar petCPRequired => field ??= petEnchantButton.Object.GetInChildren<CurrencyRequiredBar>();

    public void RequestPetLevelUp()
    {
        petEnchantButton.Interactable = false;
        currentPetItem!.PlayFlashing();
        ItemOrders.LevelUp(currentPetInstance!);
    }

    internal void OnPetLevelledUp()
    {
        ndb.CalculatePartyStatusBase();
        ndb.ReCalculateAfterLevelUp();
        redrawPets();
        // The popup stays open after a purchase, so it is drawn again: a pet raised from 4 to 5
        // now shows 5 beside 6.
        if (currentPetInstance is { } pet)
            plcm.Compare(pet);
    }

    internal void OnPetEquipped()
    {
        redrawPets();
        swapPetOnField();
        EntityPoolManager.Instance.Players.ForEach(hero => hero.RecalculateBaseCombatStatus());
    }

    // A first pet has nobody to take over from, and joins at the start of the next stage.
    static void swapPetOnField()
    {
        if (EntityPoolManager.Instance.PetEntityBase is not { ModelEffect: not null } pet
            || ndb.EquippedPetInstance is not { } equipped)
            return;

        pet.ChangeModelMidStride((ECharacterType)equipped.CharacterType, useSkin: false);
        pet.SetData(equipped);
    }

    void initPetEquip() =>
        petEquipButton = Bind("PetEquipButton", () =>
        {
            // Disabled at once, so a second click cannot repeat the order before a redraw decides
            // the state again.
            petEquipButton.Interactable = false;
            ItemOrders.Equip(currentPetInstance!);
        });

    void initPetLevelUp() =>
        petEnchantButton = Bind("PetEnchantButton", () =>
        {
            plcm.Compare(currentPetInstance!);
            plcm.ShowPopup(true);
        });

    void setPetLevelUp(long price, bool isUsable)
    {
        petEnchantButton.Interactable = isUsable;
        petCPRequired.SetRequired(price);
        plcm.Offer(price, isUsable);
    }
}
