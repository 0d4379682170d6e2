/*
 * Holds the chosen weekday and level and keeps the lobby in step with them. Opening asks the
 * server for the time; onServerTime leads to showDay, which picks the first free bar and calls
 * chooseDay. That loads the highest open step and passes it to chooseLevel, which redraws the
 * boss, the difficulty, the price and the bars. The arrows go straight to chooseLevel, and the
 * enter button to requestEntry. During a run the battle reads the same selection, so it must not
 * change then.
 */
namespace Evermarch.Game.Stage;

/// <summary>The dungeon's door: the player picks a weekday and a step, sizes up the boss and pays to go in.</summary>
public sealed partial class DungeonManager() : ModeLobby<DungeonManager>("DungeonButton")
{
    NetLocalDBManager ndb = null!;
    List<DungeonBar> dungeonBars = [];
    Button leftButton = null!, rightButton = null!, enterButton = null!;
    UISkeletonModel skeletonModel = null!;
    Diorama lair = null!;
    /// <summary>
    /// The first is the level on show, the second the highest one open on the chosen day. The level
    /// on show may lie above the open one, and then it is locked.
    /// </summary>
    DungeonLevel level, savedLevel;
    DayOfWeek today;

    public int Difficulty => level.Difficulty;
    public int SubDifficulty => level.SubDifficulty;
    public DayOfWeek DayOfWeek { get; private set; } = DayOfWeek.Monday;

    /// <summary>The row of the chosen weekday and difficulty.</summary>
    public DungeonBase CurrentDungeonBase => ndb.GetDungeonBase((int)DayOfWeek, Difficulty);

    bool isLocked => level.IsAbove(savedLevel);
    int gemPrice => isFree(DayOfWeek) ? 0 : CurrentDungeonBase.GemPrice;

    /// <summary>The face of a row's boss.</summary>
    public static Sprite? PortraitOf(DungeonBase row) => SpritePoolManager.Instance.GetCharPortrait(bossOf(row), isNormal: true);

    public void CustomUpdate()
    {
        if (!IsVisible)
            return;

        skeletonModel.CustomUpdate();
        RechargeClock.Step(ndb.UserData.DungeonKey, ndb.UserData.DungeonKeyRechargeTime);
    }

    protected override void OnBind()
    {
        ndb = NetLocalDBManager.Instance;
        initDaily();
        initDifficulty();
        initEnter();
        initSkeletonModel();
    }

    // The server says what day it is; a device's clock may be set to any day the player likes.
    protected override void OnOpen()
    {
        base.OnOpen();
        // A request from an earlier visit may have left the button off.
        enterButton.Interactable = true;
        NetClientManager.Instance.RequestDungeonGetServerTime(onServerTime);
    }

    /// <summary>
    /// The bosses repeat when there are fewer than difficulties: with three in the set, difficulty
    /// 4 gives index 1. The set must not be empty, since the remainder would then divide by zero.
    /// </summary>
    static ECharacterType bossOf(DungeonBase row) =>
        (ECharacterType)row.MapMonsterRelation.BossSet[row.Difficulty % row.MapMonsterRelation.BossSet.Count];

    void initDaily()
    {
        dungeonBars = Object.GetAllInChildren<DungeonBar>();
        foreach (var bar in dungeonBars)
            bar.Toggle.WhenChosen(() => chooseDay(bar.DayOfWeek));
    }

    void initDifficulty()
    {
        leftButton = Bind("LeftButton", () => chooseLevel(level.Previous));
        rightButton = Bind("RightButton", stepUp);
    }

    void initEnter() => enterButton = Bind("EnterButton", requestEntry);

    void initSkeletonModel()
    {
        skeletonModel = Object.GetInChildren<UISkeletonModel>();
        lair = Object.GetInChildren<Diorama>();
        UIElement.HideFinished += lair.Hide;
    }

    void onServerTime(long utcTicks)
    {
        // A run that has begun meanwhile reads the selection, which must not move under it.
        if (!IsVisible)
            return;

        showDay(Time.ToLocal(new DateTime(utcTicks)).DayOfWeek);
    }

    /// <summary>
    /// Sunday opens every dungeon, any other day just its own.
    /// </summary>
    bool isFree(DayOfWeek day) => today == DayOfWeek.Sunday || today == day;

    void showDay(DayOfWeek day)
    {
        today = day;
        foreach (var bar in dungeonBars)
            bar.SetActive(isFree(bar.DayOfWeek));

        // First needs a match and finds one: on Sunday the first bar is free, and from Monday to
        // Saturday the bar of that day is.
        var firstFree = dungeonBars.First(bar => isFree(bar.DayOfWeek));
        // The toggle is set silently and chooseDay is called by hand, so the day is loaded once,
        // even if that bar was chosen already.
        firstFree.Toggle.SetWithoutNotify(true);
        chooseDay(firstFree.DayOfWeek);
    }

    /// <summary>
    /// savedLevel must be set before chooseLevel runs, because the lock and the pips are drawn by
    /// comparing with it.
    /// </summary>
    void chooseDay(DayOfWeek day)
    {
        (DayOfWeek, savedLevel) = (day, DungeonLevel.HighestOpenOn(day));
        Find<Label>("DungeonNameText").Text = Localization.Get($"DungeonName_{day}");
        Find<Label>("DescText").Text = Localization.Get($"DungeonDesc_{day}");
        chooseLevel(savedLevel);
        skeletonModel.Punch(from: 0.7f);
    }

    // The locked steps of an open difficulty can be looked at, those of the next one cannot.
    void stepUp()
    {
        // With difficulty 1, step 2 as the highest open, the player can browse on to difficulty 1,
        // step 6, but not to difficulty 2, step 0.
        if (level.Next.Difficulty <= savedLevel.Difficulty)
            chooseLevel(level.Next);
    }

    void chooseLevel(DungeonLevel value)
    {
        // Comes first, as the methods below read the new level through CurrentDungeonBase,
        // isLocked and gemPrice.
        level = value;
        showSkeletonModel();
        setDifficulty();
        showPrice();
        // The chosen day's bar follows the level on show; the others show what their own highest
        // open step pays.
        foreach (var bar in dungeonBars)
            bar.SetDropItemType(bar.DayOfWeek == DayOfWeek ? level : DungeonLevel.HighestOpenOn(bar.DayOfWeek));
    }

    void showSkeletonModel()
    {
        var boss = bossOf(CurrentDungeonBase);
        Find<Label>("BossNameText").Text = Localization.Format("DungeonBossNameFormat", Localization.Get($"{boss}"));
        skeletonModel.SetSkeletonModel(boss);
        lair.Show((EMapType)CurrentDungeonBase.MapMonsterRelation.MapType);
    }

    void setDifficulty()
    {
        Find<Label>("DifficultyText").Text = level.Label;
        Find<Widget>("DifficultyBackgroundLock").Alpha = isLocked ? 1 : 0;
        (leftButton.Interactable, rightButton.Interactable) = (level != DungeonLevel.First, level != DungeonLevel.Last);

        var pips = Object.Find("StepPips").Children;
        for (var step = 0; step < pips.Count; step++)
        {
            // Compares each step of the difficulty on show with the highest open one. If that is
            // difficulty 1, step 2, then steps 0 to 2 of difficulty 1 are blue and 3 to 6 grey.
            // The chosen step is gold even when it is locked.
            var isOpen = !(level with { SubDifficulty = step }).IsAbove(savedLevel);
            pips[step].Get<Widget>().Background = (step == SubDifficulty ? Theme.Gold : isOpen ? Theme.Blue : Theme.Grey).Bar;
        }
    }

    void showPrice()
    {
        // On a free day the price is 0 and the whole tag goes, leaving the key as the only price.
        Object.Find("GemPrice").SetActive(gemPrice > 0);
        Find<Label>("PriceText").Text = string.Format(ConstantVars.N00, gemPrice);
    }
}
