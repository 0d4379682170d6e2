/*
 * Asks an AnnouncementFetcher for a single announcement and shows its text in a popup.
 * UpdateAnnouncement sends the request, Update drives the fetcher, and the result event sets a
 * flag that a coroutine started in OnCreate waits for. The coroutine runs through once, so only
 * the first result can open the popup. The date of the entry it reads is what a refusal stores and
 * what later launches compare with.
 */
namespace Evermarch.Game.Shell;

/// <summary>Shows the operator's newest announcement once a launch, unless the player has asked not to see it again.</summary>
public sealed class AnnouncementManager : Overlay<AnnouncementManager>, IUpdate
{
    const string LastAnnouncementKey = "lastAnnouncement";

    AnnouncementFetcher announcement = null!;
    bool hasReceived;
    string messageDate = "";

    public static SceneObject Layout() =>
        Notice("AnnouncementPanel", title: "AnnouncementTitle", width: 660,
                Column(gap: 16,
                    Row(gap: 0,
                            Icon("megaphone", 72).Margined(left: 20),
                            ScrollList("MessageScroll", Value("MessageText", 20).Left().Wrapped().Growing())
                                .Padded(18, 10).Growing())
                        .On(Theme.Well).Tall(220),
                    ButtonRow(TextButton("DontShowAgainButton", "DontShowAgain", Theme.Violet).Wide(260), ConfirmButton())))
            .With(new AnnouncementManager());

    public void UpdateAnnouncement()
    {
        // Cleared before the request, so that an earlier result cannot end the wait for this one.
        hasReceived = false;
        announcement.RequestList(maxCount: 1);
    }

    /// <summary>
    /// A failure ends the wait too; waitUntil then goes through whatever entries the fetcher holds.
    /// </summary>
    public void OnAnnouncementResult(bool succeeded) => hasReceived = true;

    public void Update() => announcement.Update();

    protected override void OnCreate()
    {
        Bind("ConfirmButton", () => HidePopup(true));
        Bind("DontShowAgainButton", dismissForGood);
        announcement = new AnnouncementFetcher(App.Service<ClientSettings>());
        announcement.ResultReceived += OnAnnouncementResult;
        StartRoutine(waitUntil());
    }

    void dismissForGood()
    {
        App.LocalSave.Set(LastAnnouncementKey, messageDate);
        HidePopup(true);
    }

    IEnumerator<Wait> waitUntil()
    {
        yield return Wait.Until(() => hasReceived);
        foreach (var entry in announcement.Entries)
        {
            messageDate = entry.Date;
            // Only an equal date hides the entry, so an announcement with another date is shown
            // despite an earlier refusal.
            if (App.LocalSave.Has(LastAnnouncementKey) && App.LocalSave.Get(LastAnnouncementKey, "") == messageDate)
                continue;

            Find<Label>("MessageText").Text = entry.Message;
            ShowPopup(true);
        }
    }
}
