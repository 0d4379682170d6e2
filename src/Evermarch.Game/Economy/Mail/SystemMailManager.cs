/*
 * Keeps the inbox list and runs the collecting of one mail or of them all. Opening the panel
 * requests the list, showList puts it into reusable rows, and a click on a row comes back through
 * SetCurrentSystemMail, which opens the detail popup. Collecting goes through beginCollecting,
 * where isRequestingItem allows one request at a time. The state is the rows, the id of the
 * current mail and that flag; after a change to them refreshControls must run, so that the
 * buttons, the empty notice and the detail popup agree with it.
 */
namespace Evermarch.Game.Economy;

/// <summary>The inbox. A mail leaves it when its rewards are collected.</summary>
public sealed class SystemMailManager : Panel<SystemMailManager>
{
    readonly List<SystemMailBar> SystemMailBars = [];

    SceneObject NotificationIcon = null!, Content = null!;
    Button ReceiveAllButton = null!;
    Widget emptyNotice = null!;
    Throbber throbber = null!;

    // Not its row: a reloaded list moves the mails from row to row.
    string? currentMailId;
    bool isRequestingItem;

    static SystemMailDetail DetailPopup => SystemMailDetail.Instance;

    /// <summary>
    /// Rows are reused and may be empty, so their number says nothing about the mails.
    /// </summary>
    bool hasMail => SystemMailBars.Exists(bar => bar.SystemMail is not null);

    public static SceneObject Layout() =>
        Popup("SystemMailPanel", title: "MailTitle", width: 820,
                Column(gap: 14,
                    ScrollList("MailList").Holding(EmptyNotice("mail", "MailEmpty"), Throbber.Layout()).Tall(420),
                    Row(gap: 10,
                        Icon("info", 26),
                        Caption("MailHint", 17).Left().Tinted(Theme.Muted).Growing(),
                        CollectAllButton())))
            .With(new SystemMailManager());

    public override void HidePopup(bool instant)
    {
        DetailPopup.HidePopup(instant);
        base.HidePopup(instant);
    }

    public void SetCurrentSystemMail(SystemMailBar row)
    {
        if (row.SystemMail is not { } mail)
            return;

        currentMailId = mail.Id;
        DetailPopup.Show(mail);
        refreshControls();
    }

    public void NotifyNewSystemMail()
    {
        if (IsVisible)
            requestList();
        else
            ToggleNotificationIcon(true);
    }

    public void ToggleNotificationIcon(bool on) => NotificationIcon.SetActive(on);

    protected override void OnBind()
    {
        NotificationIcon = BindOpener("SystemMailButton").Object.Find("NotificationIcon");
        ReceiveAllButton = Bind("ReceiveAllButton", receiveAll);
        Content = Object.Find("Content");
        emptyNotice = Find<Widget>("EmptyNotice");
        throbber = Find<Throbber>("Throbber");
    }

    protected override void OnStart() => DetailPopup.ReceiveButton.Clicked += receiveCurrent;

    protected override void OnOpen()
    {
        // A reply that was lost must not lock the inbox for good.
        isRequestingItem = false;
        ToggleNotificationIcon(false);
        requestList();
    }

    void requestList()
    {
        throbber.Await(requestList);
        refreshControls();
        NetClientManager.Instance.RequestSystemMailList(showList);
    }

    void showList(List<SystemMail> mails)
    {
        // Rows are added but not removed: with 3 rows and 5 mails two are made, and a later list
        // of 2 leaves three rows empty.
        while (SystemMailBars.Count < mails.Count)
        {
            var row = SystemMailBar.Layout().Object;
            Content.Add(row);
            SystemMailBars.Add(row.Get<SystemMailBar>());
        }

        // Empties each row first; one beyond the new list would otherwise keep its old mail and
        // still be found by rowOf and hasMail.
        SystemMailBars.ForEach(bar => bar.Delete());
        SystemMailBars.Fill(mails, (bar, mail) => bar.SetValue(mail));
        // Must precede refreshControls, which keeps the empty notice hidden while the throbber
        // waits.
        throbber.IsWaiting = false;
        refreshControls();
    }

    void receiveCurrent()
    {
        if (isRequestingItem || currentMailId is not { } id || rowOf(id) is null)
            return;

        // The row is looked up again when the reply comes, because a reload may have moved the
        // mail or dropped it. beginCollecting sets the lock before the request is sent, as its
        // result is the argument.
        NetClientManager.Instance.RequestSystemMailReceive(id, beginCollecting(_ => rowOf(id)?.Delete()));
    }

    void receiveAll()
    {
        if (isRequestingItem || !hasMail)
            return;

        NetClientManager.Instance.RequestSystemMailReceiveAndDeleteAll(beginCollecting(result =>
        {
            SystemMailBars.ForEach(bar => bar.Delete());
            DetailPopup.HidePopup(true);
            GeneralAlertManager.Instance.Alert(MailTexts.Receipt(result), freezeScrollRect: false);
        }));
    }

    /// <summary>Locks both buttons, and returns the reply's handler, which frees them again.</summary>
    Action<SystemMailReceiveResult> beginCollecting(Action<SystemMailReceiveResult> onPaid)
    {
        isRequestingItem = true;
        refreshControls();
        return result =>
        {
            isRequestingItem = false;
            // A refused request leaves the mails where they are; the lock is lifted either way.
            if (result.Status)
                onPaid(result);
            refreshControls();

            // The user record of the reply may have brought boost time.
            AdRewardManager.Instance.CheckSavedSpeed();
        };
    }

    void refreshControls()
    {
        // The current mail can vanish by being collected or by a reload without it; its popup is
        // then closed.
        if (currentMailId is not null && rowOf(currentMailId) is null)
        {
            currentMailId = null;
            DetailPopup.HidePopup(true);
        }

        DetailPopup.ReceiveButton.Interactable = !isRequestingItem && currentMailId is not null;
        ReceiveAllButton.Interactable = !isRequestingItem && hasMail;
        emptyNotice.SetActive(!hasMail && !throbber.IsWaiting);
    }

    SystemMailBar? rowOf(string mailId) => SystemMailBars.Find(bar => bar.SystemMail?.Id == mailId);
}
