/*
 * Follows a run by comparing the user data, at each tick of the game, with what the look before it
 * saw. A change of stage restarts the clock that CheckThatTheFieldMoves reads, and a change of the
 * run's furthest stage may close the current Stretch and write it to the diary. Stages count from
 * 0 in the user data, but from 1 in BestStage, the milestones and the diary. The field
 * initialisers read the user data, so it must be there before a Chronicle is made.
 */
namespace Evermarch.Workbench;

/// <summary>Looks at the field once a second, whatever screen is open, and keeps the record of the march.</summary>
sealed class Chronicle
{
    const double MostMinutesOnOneStage = 5;
    const int StagesPerEntry = 10;

    static readonly int[] Milestones = [10, 100, 350, 450];

    readonly TextWriter diary;
    readonly DateTime start = Time.UtcNow;
    readonly long earlierReturns = user.ReturnCount;
    Stretch stretch = new();
    int stage = user.CurrentStage, furthestOfRun = user.CurrentMaxStage;
    double stageBeganAt, furthestReachedAt, bestReachedAt;
    bool hadFallen;

    public Chronicle(TextWriter diary)
    {
        this.diary = diary;
        InGameManager.Instance.OnTickChanged += _ => look();
    }

    public double Minutes => (Time.UtcNow - start).TotalMinutes;
    public int BestStage { get; private set; } = (int)user.MaxStage + 1;
    public SortedDictionary<int, double> MinutesToStage { get; } = [];
    public int Defeats { get; private set; }
    public int Returns => (int)(user.ReturnCount - earlierReturns);
    public double LongestStall { get; private set; }

    /// <summary>Since the party last got further than it has been since its return.</summary>
    public double MinutesWithoutHeadway => Minutes - furthestReachedAt;

    static UserState user => NetLocalDBManager.Instance.UserData;

    public void Write(string line) => diary.WriteLine($"{Minutes,6:0.0} min  stage {stage + 1,4}  {line}");

    public void NoteUpgrade() => stretch.Upgrades++;

    public void CheckThatTheFieldMoves()
    {
        if (Minutes - stageBeganAt < MostMinutesOnOneStage)
            return;
        // Restarting the clock first leaves five more minutes before the next complaint; otherwise
        // every later turn on this stage would throw and soon use up Autoplay's errors.
        stageBeganAt = Minutes;
        throw new PlayException($"The field is stuck: neither won nor lost in {MostMinutesOnOneStage} minutes");
    }

    void look()
    {
        stretch.Look();
        lookAtTheParty();
        if (user.CurrentStage != stage)
            (stage, stageBeganAt) = (user.CurrentStage, Minutes);
        if (user.CurrentMaxStage != furthestOfRun)
            noteHeadway();

        // Measured before noteBestStage moves bestReachedAt, so that the wait which ends in this
        // look counts in full.
        LongestStall = Math.Max(LongestStall, Minutes - bestReachedAt);
        if (user.MaxStage + 1 > BestStage)
            noteBestStage();
    }

    // A fallen party lies there for longer than the time between two looks.
    void lookAtTheParty()
    {
        var hasFallen = EntityPoolManager.Instance.Players.TrueForAll(hero => hero.IsDead);
        if (hasFallen && !hadFallen)
        {
            Defeats++;
            stretch.Defeats++;
            // A defeat counts as movement, even if the party stays on the same stage.
            stageBeganAt = Minutes;
        }
        hadFallen = hasFallen;
    }

    void noteHeadway()
    {
        // Whole tens are compared: going from 9 to 10 ends a stretch, from 10 to 11 does not, and
        // a drop from 123 to 0 ends one too.
        var beginsStretch = user.CurrentMaxStage / StagesPerEntry != furthestOfRun / StagesPerEntry;
        (furthestOfRun, furthestReachedAt) = (user.CurrentMaxStage, Minutes);
        if (!beginsStretch)
            return;
        Write(stretch.Describe());
        stretch = new Stretch();
    }

    void noteBestStage()
    {
        var earlierBest = BestStage;
        (BestStage, bestReachedAt) = ((int)user.MaxStage + 1, Minutes);
        // A leap from 9 to 101 notes both 10 and 100, while milestones passed before the run began
        // are left out.
        foreach (var milestone in Milestones.Where(milestone => earlierBest < milestone && milestone <= BestStage))
            MinutesToStage[milestone] = Minutes;
    }
}
