namespace Evermarch.Game.Progression;

/// <summary>The strip of party frames along the foot of the battle screen, one for each class slot.</summary>
public sealed class PartyFrameManager : Singleton<PartyFrameManager>
{
    public const float Height = 82;

    const int SlotCount = 4;
    const float Gap = 5;

    List<PartyFrame> partyFrames = [];

    public static Widget Layout() =>
        Layers(
                Row(Gap, Repeat(SlotCount, _ => PartyFrame.Vacancy())),
                Row(Gap, Repeat(SlotCount, _ => PartyFrame.Layout())))
            .Named("PartyFrames").On(Theme.Night).Blocking().Padded(4, 5, 4, 1).Sized(Display.Width, Height)
            .With(new PartyFrameManager());

    public void Clear() => partyFrames.ForEach(frame => frame.Clear());

    /// <summary>Shows the first so many frames.</summary>
    public void ToggleFrame(int count)
    {
        if (count > partyFrames.Count)
            return;

        for (var i = 0; i < partyFrames.Count; i++)
            partyFrames[i].Object.SetActive(i < count);
    }

    /// <summary>Links a hero and the frame of its class slot. In a party of two, the sorceress takes the second.</summary>
    public void SetEntity(EntityBase hero, int index)
    {
        const int Magic = (int)ECharacterSlotType.Magic;
        var frame = partyFrames[index == Magic && !partyFrames[Magic].Object.ActiveSelf ? Magic - 1 : index];
        frame.SetEntity(hero);
        hero.SetPartyFrame(frame);
        hero.SetWhitePartyFrame();
    }

    public void CustomUpdate() => forEachHero(static frame => frame.CustomUpdate());

    public void CheckLevelUpAll(bool isCurrencyChangeEvent) =>
        forEachHero(isCurrencyChangeEvent ? static frame => frame.CheckLevelUp(true) : static frame => frame.CheckLevelUp(false));

    /// <summary>Spends the gold on levels, while that boost is switched on and has time left or an event grants it.</summary>
    public void AutoLevelUpAll()
    {
        var ndb = NetLocalDBManager.Instance;
        var isGranted = ndb.ServerVariable.IsEventAutoLevelUpEnabled() || ndb.UserData.AutoLevelUpTimeLeft > 0;
        if (isGranted && AdRewardManager.Instance.IsAutoLevelUpOn)
            forEachHero(static frame => frame.AutoLevelUp());
    }

    public void CancelAutoLevelUpAll() => forEachHero(static frame => frame.CancelAutoLevelUp());

    public void ReturnToFirstTown()
    {
        forEachHero(static frame => frame.Entity!.CharacterData.GoldLevel = 0);
        CheckLevelUpAll(false);
    }

    public void RefreshSkillButtons() => forEachHero(static frame => frame.RefreshSkillButtons());

    protected override void OnCreate()
    {
        partyFrames = Object.GetAllInChildren<PartyFrame>();
        CurrencyManager.Instance.OnCurrencyChanged += Instance_OnCurrencyChanged;
    }

    void Instance_OnCurrencyChanged(ECurrencyType currency, string text, double difference)
    {
        if (currency == ECurrencyType.Gold && difference > 0)
            CheckLevelUpAll(true);
    }

    void forEachHero(Action<PartyFrame> act)
    {
        foreach (var frame in partyFrames)
        {
            if (frame is { Object.ActiveSelf: true, Entity: not null })
                act(frame);
        }
    }
}
