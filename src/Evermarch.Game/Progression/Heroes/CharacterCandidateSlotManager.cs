/*
 * Shows candidates in a popup whose rows come from CharacterCandidateSlot.List, built in Layout
 * and filled by SetValue.
 */
namespace Evermarch.Game.Progression;

/// <summary>The candidates for a place in the party, as a popup of their own.</summary>
public sealed class CharacterCandidateSlotManager : Overlay<CharacterCandidateSlotManager>
{
    public static SceneObject Layout() =>
        Popup("CharacterCandidateSlotPanel", title: "Candidates", width: 520, CharacterCandidateSlot.List("Candidates").Tall(380))
            .With(new CharacterCandidateSlotManager());

    public void SetValue(List<CharacterDataEntry> candidates) =>
        Object.GetAllInChildren<CharacterCandidateSlot>().Fill(candidates, (row, hero) => row.SetValue(hero));

    /// <summary>
    /// The argument is ignored, so the popup closes at once even for the close button, which passes
    /// false.
    /// </summary>
    public override void HidePopup(bool instant) => base.HidePopup(instant: true);

    protected override void OnCreate() => Bind("MenuCloseButton", () => HidePopup(false));
}
