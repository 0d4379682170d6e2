namespace Evermarch.Game.Battle;

/// <summary>
/// A timed state of a fighter: a buff, a debuff or a crowd control. It never stacks: arming it again keeps the longest
/// duration and takes the latest strength.
/// </summary>
public abstract class DurableEffectBase : Component
{
    const float EntryFontSize = 14;

    readonly Alarm checkRoutine;
    float checkedDuration;
    double checkedFrom;

    protected DurableEffectBase() => checkRoutine = new Alarm(check);

    public float Duration { get; private set; }

    /// <summary>Its strength, as a share; 0 while it is not in force.</summary>
    public float Percentage { get; protected set; }

    public double StartTime { get; private set; }
    public bool InStatus { get; protected set; }

    protected EntityBase entity { get; private set; } = null!;

    /// <summary>Shown over the fighter when the effect takes hold.</summary>
    protected virtual string? textMessage => null;

    public virtual void SetState(float duration, float percentage)
    {
        if (!Object.ActiveInHierarchy)
            return;

        StartTime = Time.GameTime;
        Duration = Math.Max(Duration, duration);
        Percentage = percentage;
        if (InStatus)
            return;

        InStatus = true;
        getInToState();
        waitForCheck();
    }

    public void ReleaseFromState()
    {
        if (!InStatus)
            return;

        checkRoutine.Cancel();
        (InStatus, Duration, Percentage) = (false, 0, 0);
        getOutOfState();
    }

    public float GetTimeLeft() => (float)(StartTime + Duration - Time.GameTime);

    /// <summary>A stat with this effect's share of it added.</summary>
    public float Adjust(float stat) => stat + stat * Percentage;

    protected virtual void getInToState()
    {
        if (textMessage is { } text)
            entity.ShowDamageText(text, ETextType.Miss, EntryFontSize);
    }

    protected virtual void getOutOfState() { }

    protected override void OnCreate() => entity = Object.Get<EntityBase>();

    void waitForCheck()
    {
        (checkedDuration, checkedFrom) = (Duration, Time.GameTime);
        checkRoutine.Set(checkedDuration);
    }

    // An effect that was armed again meanwhile lasts to its next full check, not just for what is left of it. The check
    // comes exactly its wait after it was set, so the wait has passed since the last arming unless that came later.
    void check()
    {
        if (StartTime <= checkedFrom)
            ReleaseFromState();
        else
            waitForCheck();
    }
}
