namespace Evermarch.Server;

// Nothing ticks on the server: whatever time does to an account is worked out when the account is next loaded.
sealed partial class Player
{
    static readonly TimeSpan PvPPointInterval = TimeSpan.FromMinutes(FormularManager.PvPPointRechargeTimeInMinutes);
    static readonly TimeSpan DungeonKeyInterval = TimeSpan.FromHours(FormularManager.DungeonKeyRechargeTimeInHours);

    bool isMuted => User.ChatBlockTime + User.ChatBlockPeriod * TimeSpan.TicksPerSecond > now.Ticks;

    public void Recharge()
    {
        (User.PvPPoint, User.PvPPointRechargeTime) =
            recharged(User.PvPPoint, User.PvPPointRechargeTime, FormularManager.PvPPointRechargeMax, PvPPointInterval);
        (User.DungeonKey, User.DungeonKeyRechargeTime) =
            recharged(User.DungeonKey, User.DungeonKeyRechargeTime, FormularManager.DungeonKeyMax, DungeonKeyInterval);
        User.AdGoldTimeLeft = (long)Math.Ceiling(Math.Max(0, (account.AdGoldReadyTime - now).TotalSeconds));
        User.IsBanned = User.BannedTimeTo > now.Ticks;
        account.Mails.RemoveAll(mail => now.Ticks - mail.CreatedTime >= Tuning.MailLifetime.Ticks);
    }

    /// <summary>Notes that the player is playing, on a day of the player's own calendar. Neither ever moves back.</summary>
    public void Attend(TimeSpan utcOffset)
    {
        User.LastAliveTime = Math.Max(User.LastAliveTime, now.Ticks);
        var today = DateOnly.FromDateTime(now + utcOffset);
        if (today > account.QuestDay)
            beginDay(today);
    }

    /// <summary>Counts a chat line, unless the player is muted or has been talking too fast.</summary>
    public bool TrySpeak()
    {
        account.RecentLines.RemoveAll(said => (now - said).Duration() >= Tuning.ChatBurstTime);
        if (isMuted || account.RecentLines.Count >= Tuning.ChatBurstLines)
            return false;

        account.RecentLines.Add(now);
        return true;
    }

    public void SetPackage(int package, long days) => _ = package switch
    {
        0 => User.MonthlyGemPackage = days,
        1 => User.MonthlyGemPackage1 = days,
        _ => User.MonthlyGemPackage2 = days,
    };

    void beginDay(DateOnly today)
    {
        resetQuests(EQuestPeriodType.Daily);
        if (Seasons.MondayOf(today) > account.QuestDay)
            resetQuests(EQuestPeriodType.Weekly);
        Count(EQuestType.LoginDaily, EQuestType.LoginWeekly);
        Count(EAchievementType.LoginAccum);
        runDownPackages(today.DayNumber - account.QuestDay.DayNumber);
        account.QuestDay = today;
    }

    void runDownPackages(int daysPassed)
    {
        long[] daysLeft = [User.MonthlyGemPackage, User.MonthlyGemPackage1, User.MonthlyGemPackage2];
        foreach (var (package, days) in daysLeft.Index())
        {
            SetPackage(package, Math.Max(0, days - daysPassed));
            if (days >= daysPassed)
                Deliver(Letters.Package(package));
        }
    }

    // While the store is full its stamp follows the clock, so the first one spent takes a whole interval to come back.
    (long Count, long Stamp) recharged(long count, long stamp, int max, TimeSpan interval)
    {
        var gained = Math.Max(0, now.Ticks - stamp) / interval.Ticks;
        return count + gained >= max
            ? (Math.Max(count, max), Math.Max(stamp, now.Ticks))
            : (count + gained, stamp + gained * interval.Ticks);
    }
}
