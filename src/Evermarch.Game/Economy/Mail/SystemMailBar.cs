/*
 * Shows one mail of the inbox: title, sender and days left. SystemMailManager creates the rows,
 * fills them with SetValue and empties them with Delete. A click on the open button passes the row
 * itself back to the manager, which reads the mail from it.
 */
namespace Evermarch.Game.Economy;

/// <summary>One row of the inbox.</summary>
public sealed class SystemMailBar : Component
{
    const int KeepDays = 30;

    Label TitleText = null!, SenderText = null!, TimeLeftText = null!;

    /// <summary>Null once it has been collected.</summary>
    public SystemMail? SystemMail { get; private set; }

    public static Widget Layout() =>
        Row(gap: 14,
                Layers(Icon("mail", 46)).On(Theme.Violet.Tile).Sized(58),
                Column(gap: 2, Value("TitleText", Theme.Large).Left(), Value("SenderText", 16).Left().Tinted(Theme.Muted))
                    .Centered().Growing(),
                Row(gap: 6, Icon("clock", 22), Value("TimeLeftText", 16).Growing())
                    .On(Theme.Pill).Padded(5, 0, 10, 0).Sized(146, 30),
                TextButton("OpenButton", "MailOpen", Theme.Blue).Wide(120))
            .Named("SystemMailBar").On(Theme.Card).Padded(10, 0, 12, 0).Tall(76).With(new SystemMailBar());

    public void SetValue(SystemMail mail)
    {
        SystemMail = mail;
        // CreatedTime holds UTC ticks, moved to local time because it is compared with LocalNow.
        // Days drops the fraction: a mail 10 days and 1 hour old has 19 days and 23 hours left and
        // shows 19.
        var expiry = Time.ToLocal(new DateTime(mail.CreatedTime, DateTimeKind.Utc)).AddDays(KeepDays);
        TitleText.Text = MailTexts.TitleOf(mail);
        SenderText.Text = mail.Sender;
        TimeLeftText.Text = Localization.Format("SystemTimeLeft", (expiry - Time.LocalNow).Days);
    }

    /// <summary>
    /// Clears the mail as well as hiding the row, since the manager judges by SystemMail and not by
    /// visibility.
    /// </summary>
    public void Delete()
    {
        SystemMail = null;
        Object.SetActive(false);
    }

    protected override void OnCreate()
    {
        TitleText = Object.Find<Label>("TitleText");
        SenderText = Object.Find<Label>("SenderText");
        TimeLeftText = Object.Find<Label>("TimeLeftText");
        Object.Find<Button>("OpenButton").Clicked += () => SystemMailManager.Instance.SetCurrentSystemMail(this);
    }
}
