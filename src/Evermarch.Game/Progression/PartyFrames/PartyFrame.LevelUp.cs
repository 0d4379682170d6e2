namespace Evermarch.Game.Progression;

// Buying levels, by hand and automatically. They are paid here and now; the next stage report tells the server.
public sealed partial class PartyFrame
{
    const float StepSeconds = 0.1f;
    const int StepsPerExtraLevel = 10, StepsPerEffect = 3;

    Routine? goldLevelUpEventRoutine, autoGoldLevelUpEventRoutine;

    public void AutoLevelUp()
    {
        if (Entity is not { IsDead: false })
            return;

        StopRoutine(autoGoldLevelUpEventRoutine);
        autoGoldLevelUpEventRoutine = StartRoutine(autoGoldLevelUpRoutine());
    }

    public void CancelAutoLevelUp() => StopRoutine(autoGoldLevelUpEventRoutine);

    /// <summary>As many levels as the gold covers, up to a limit, and their price together.</summary>
    static (int Levels, double Price) affordableBatch(long fromLevel, int most)
    {
        var (levels, price) = (0, 0.0);
        while (levels < most && canPay(price + priceOf(fromLevel + levels)))
            price += priceOf(fromLevel + levels++);
        return (levels, price);
    }

    // A reconnection refunds the unreported levels and replaces the records, which reach the field a few frames later.
    static bool isSuperseded(CharacterDataEntry record) => !NetLocalDBManager.Instance.CharacterDatas.Contains(record);

    void startHolding()
    {
        StopRoutine(goldLevelUpEventRoutine);
        goldLevelUpEventRoutine = StartRoutine(goldLevelUpRoutine());
    }

    // The first eleven steps buy one level each, the next ten two, and so on.
    IEnumerator<Wait> goldLevelUpRoutine()
    {
        var tutorial = TutorialManager.Instance;
        if (!tutorial.HasCleared(ETutorialType.ClickOnGoldLevelUpButton))
            tutorial.ClearTutorial(ETutorialType.ClickOnGoldLevelUpButton);

        for (var step = 0; tryBuy(most: 1 + (step - 1) / StepsPerExtraLevel, step); step++)
            yield return Wait.Seconds(StepSeconds);
    }

    IEnumerator<Wait> autoGoldLevelUpRoutine()
    {
        for (var step = 0; InGameManager.Instance.GameMode == GameMode.Normal && tryBuy(most: 1, step); step++)
            yield return Wait.Seconds(StepSeconds);
        CheckLevelUp(isCurrencyChangeEvent: false);
    }

    // Priced at the moment of buying: the other routine may have raised the level since the last step.
    bool tryBuy(int most, int step)
    {
        if (Entity is not { IsDead: false, CharacterData: var record } hero
            || isSuperseded(record)
            || affordableBatch(record.GoldLevel, most) is not ( > 0 and var levels, var price))
        {
            return false;
        }

        NetClientManager.Instance.StageClearInfo.Subtract(record, price, levels);
        CurrencyManager.Instance.PseudoSubtract(ECurrencyType.Gold, price);
        record.GoldLevel += levels;
        hero.RecalculateBaseCombatStatus();
        PartyFrameManager.Instance.CheckLevelUpAll(false);
        if (step % StepsPerEffect == 0)
            celebrate(hero);
        return true;
    }

    void celebrate(EntityBase hero)
    {
        goldLevelUpFx.Play();
        hero.PlayLevelUpEffect();
        goldLevelUpFontSizeTweener.Restart();
    }
}
