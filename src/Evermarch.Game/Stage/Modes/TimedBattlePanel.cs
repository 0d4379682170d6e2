namespace Evermarch.Game.Stage;

/// <summary>The battle screen of a fight against the clock: names, life markers, hero frames and a way out.</summary>
public abstract partial class TimedBattlePanel<T> : Panel<T> where T : TimedBattlePanel<T>, new()
{
    static readonly TimeSpan FightTime = TimeSpan.FromMinutes(2), Hurry = TimeSpan.FromSeconds(15);

    Label myUserNameText = null!, enemyUserNameText = null!, pvpTimeText = null!;
    List<PvPPartyFrame> partyFrames = [];
    List<Image> myLifes = [], enemyLifes = [];
    Button quitPvPButton = null!;
    TimeSpan timeSpan;

    public bool IsTimeWatchStopped { get; private set; }

    /// <summary>What a frame takes off the clock.</summary>
    protected virtual TimeSpan FrameTime => Time.GameStep;

    public override void HidePopup(bool instant)
    {
        StopTimeWatch();
        base.HidePopup(instant);
    }

    public override void TriggerMenuCloseButton() => quitPvPButton.Click();

    public void SetMyName(string name) => myUserNameText.Text = RichText.Literal(name);

    public void SetEnemyName(string name) => enemyUserNameText.Text = RichText.Literal(name);

    /// <summary>Gives the frame of a class slot its hero.</summary>
    public void SetEntity(EntityBase hero, int index)
    {
        var frame = partyFrames[index];
        frame.Object.SetActive(true);
        frame.SetEntity(hero);
        frame.PvPReset();
        Link(hero, frame);
    }

    public void TurnLivesOn()
    {
        foreach (var marker in myLifes.Concat(enemyLifes))
            marker.Alpha = 1;
    }

    public void TurnLifeOff(bool isPlayer, int slot) => (isPlayer ? myLifes : enemyLifes)[slot].Alpha = 0;

    public void StopTimeWatch() => IsTimeWatchStopped = true;

    public virtual void CustomUpdate()
    {
        for (var i = 0; i < partyFrames.Count; i++)
        {
            if (partyFrames[i].Object.ActiveSelf)
                partyFrames[i].CustomUpdate();
        }
        if (IsTimeWatchStopped)
            return;

        showTime(timeSpan - FrameTime);
        if (timeSpan == TimeSpan.Zero)
            OnTimeOut();
    }

    protected override void OnBind()
    {
        myUserNameText = Find<Label>("MyUserNameText");
        enemyUserNameText = Find<Label>("EnemyUserNameText");
        pvpTimeText = Find<Label>("PvPTimeText");
        partyFrames = Object.GetAllInChildren<PvPPartyFrame>();
        myLifes = Object.Find("PvPMyLifePanel").GetAllInChildren<Image>();
        enemyLifes = Object.Find("PvPEnemyLifePanel").GetAllInChildren<Image>();
        quitPvPButton = Bind("QuitPvPButton", OnQuitButton);
    }

    protected override void OnOpen()
    {
        TurnLivesOn();

        // A frame comes back with its hero, so a slot that nobody fills shows none.
        foreach (var frame in partyFrames)
            frame.Object.SetActive(false);
        IsTimeWatchStopped = false;
        showTime(FightTime);
    }

    /// <summary>Stops the clock, and lets no later death call another outcome.</summary>
    protected void EndFight()
    {
        StopTimeWatch();
        FightReferee.Instance.EndFight();
    }

    /// <summary>Links a hero back to its frame, and shows it alive there.</summary>
    protected abstract void Link(EntityBase hero, PvPPartyFrame frame);

    protected abstract void OnTimeOut();

    protected abstract void OnQuitButton();

    void showTime(TimeSpan left)
    {
        timeSpan = left > TimeSpan.Zero ? left : TimeSpan.Zero;
        pvpTimeText.Text = string.Format(ConstantVars.mmssff, timeSpan.Minutes, timeSpan.Seconds, timeSpan.Milliseconds / 10);
        pvpTimeText.Color = timeSpan < Hurry ? Theme.RedText : Color.White;
    }
}
