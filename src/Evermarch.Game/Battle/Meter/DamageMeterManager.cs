namespace Evermarch.Game.Battle;

/// <summary>Shows each hero's damage per second of combat and its share of the party's, the largest on top.</summary>
public sealed partial class DamageMeterManager : Singleton<DamageMeterManager>, ILateUpdate
{
    const string isDamageMeterOn = "isDamageMeterOn";
    const float minValue = 0.01f;

    // Figures that change with every hit cannot be read, and writing them out is the dearest thing in a fight.
    const double SecondsBetweenRedraws = 0.25;

    readonly Dictionary<ECharacterSlotType, (double Damage, float CombatTime)> damageMeter = [];
    List<DamageMeterBar> damageMeterBars = [];
    SceneObject barColumn = null!;
    Button resetButton = null!, showButton = null!, hideButton = null!;
    bool needsRedraw;
    double nextRedrawTime;

    public bool IsOn { get; private set; }

    /// <summary>From the top down.</summary>
    public IReadOnlyList<DamageMeterBar> DamageMeterBars => damageMeterBars;

    /// <summary>Records one hit of a slot's hero, who has been in combat for <paramref name="time"/> seconds.</summary>
    public void CalculateDamageMeter(ECharacterSlotType characterSlotType, float time, double damage)
    {
        damageMeter[characterSlotType] = (damageMeter.GetValueOrDefault(characterSlotType).Damage + Math.Abs(damage), time);
        needsRedraw = true;

        // A hero is announced with a hit of nothing, and may not be the one who held the slot before.
        if (damage == 0)
            showPortraits();
    }

    public void Reset()
    {
        EntityPoolManager.Instance.Entities.ForEach(static fighter => fighter.ResetCombatTime());
        InGameManager.Instance.ResetCombatTime();

        var ndb = NetLocalDBManager.Instance;
        damageMeter.Clear();
        foreach (var hero in ndb.ActiveCharacters)
            damageMeter[(ECharacterSlotType)ndb.GetSlot(hero.CharacterType)] = default;
        showPortraits();
        redraw(leastFill: 0);
    }

    public void Toggle(bool value)
    {
        IsOn = value;
        App.LocalSave.Set(isDamageMeterOn, value);
        showButton.SetActive(!value);
        hideButton.SetActive(value);
        resetButton.SetActive(value);
        barColumn.SetActive(value);
    }

    public void LateUpdate()
    {
        if (IsOn && needsRedraw && Time.RealTime >= nextRedrawTime)
            redraw(minValue);
    }

    protected override void OnCreate()
    {
        barColumn = Object.Find("DamageMeterBars");
        damageMeterBars = barColumn.GetAllInChildren<DamageMeterBar>();
        resetButton = bind("ResetButton", Reset);
        showButton = bind("DamageMeterShowButton", () => Toggle(true));
        hideButton = bind("DamageMeterHideButton", () => Toggle(false));
        Toggle(App.LocalSave.Get(isDamageMeterOn, true));

        Button bind(string name, Action action) => Object.Find<Button>(name).Configured(button => button.Clicked += action);
    }

    void showPortraits()
    {
        var ndb = NetLocalDBManager.Instance;
        foreach (var hero in ndb.ActiveCharacters)
        {
            var slot = (ECharacterSlotType)ndb.GetSlot(hero.CharacterType);
            damageMeterBars.Find(bar => bar.Slot == slot)?.SetPortrait((ECharacterType)hero.CharacterType);
        }
    }

    void redraw(float leastFill)
    {
        (needsRedraw, nextRedrawTime) = (false, Time.RealTime + SecondsBetweenRedraws);
        var sum = 0.0;
        foreach (var bar in damageMeterBars)
            sum += damagePerSecond(bar.Slot);

        foreach (var bar in damageMeterBars)
        {
            bar.SetActive(damageMeter.ContainsKey(bar.Slot));
            var own = damagePerSecond(bar.Slot);
            if (bar.IsActive)
                bar.Show(own, own / Math.Max(1, sum), leastFill);
        }

        damageMeterBars.Sort(static (a, b) => (b.IsActive, b.Share, a.Slot).CompareTo((a.IsActive, a.Share, b.Slot)));
        foreach (var bar in damageMeterBars)
            bar.Object.SetAsLastSibling();
    }

    double damagePerSecond(ECharacterSlotType slot)
    {
        var (damage, combatTime) = damageMeter.GetValueOrDefault(slot);
        return damage / Math.Max(1, combatTime);
    }
}
