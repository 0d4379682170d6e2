namespace Evermarch.Server;

sealed partial class Player
{
    /// <summary>A mail has come that the client has not been told of.</summary>
    public bool HasNewMail { get; set; }

    public void Deliver(SystemMail mail)
    {
        mail.Id = recordId("mail", ++account.MailsReceived);
        mail.CreatedTime = now.Ticks;
        account.Mails.Insert(0, mail);
        HasNewMail = true;
    }

    /// <summary>Pays a mail out. It leaves the inbox, which is why it cannot pay twice.</summary>
    public void Collect(SystemMail mail, Haul haul)
    {
        account.Mails.Remove(mail);
        foreach (var reward in mail.SystemRewards)
            Receive(reward, haul);
    }
}
