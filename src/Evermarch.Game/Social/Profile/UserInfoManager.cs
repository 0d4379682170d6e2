/*
 * Shows the player's name, the party leader and the figures of the account. OnOpen dresses the
 * leader, starts the throbber and requests the stage rank; showFigures runs when the answer
 * arrives and fills the three blocks through fill. The other figures come from local data but wait
 * for that answer too. Update keeps the leader moving between these steps.
 */
namespace Evermarch.Game.Social;

/// <summary>The player's own page: the name, how far the party has come, and what it adds to every hero.</summary>
public sealed partial class UserInfoManager : Panel<UserInfoManager>, IUpdate
{
    UISkeletonModel leader = null!;
    Throbber throbber = null!;

    static NetLocalDBManager ndb => NetLocalDBManager.Instance;

    public void SetUserName(string userName) => Find<Label>("UserNameText").Text = RichText.Literal(userName);

    public void Update()
    {
        // The model is not advanced while the page is hidden.
        if (IsVisible)
            leader.CustomUpdate();
    }

    protected override void OnBind()
    {
        BindOpener("UserInfoButton");
        Bind("ChangeUserNameButton", () => ChangeUserNameManager.Instance.ShowPopup(false));
        leader = Find<UISkeletonModel>("Preview");
        throbber = Find<Throbber>("Throbber");
    }

    protected override void OnOpen()
    {
        // With no active character the pattern does not match, and the model stays as it was.
        if (ndb.ActiveCharacters is [var first, ..])
            leader.Dress(first);
        throbber.Await(OnOpen);
        NetClientManager.Instance.RequestMyUserStageRank(showFigures);
    }

    protected override void OnCloseButton() => HidePopup(true);

    /// <summary>
    /// A ratio of 0.125 gives 12.5 and one of 0.5 gives 50, without a trailing zero. Factors must
    /// have 1 taken off first: damage of 1.25 is passed as 0.25 and shown as 25.
    /// </summary>
    static string percent(float ratio, string pattern = "0.#") => (ratio * 100).ToString(pattern) + ConstantVars.Percentage;

    void showFigures()
    {
        // Set before the rank is tested, so the throbber stops waiting even if there is nothing to
        // show.
        throbber.IsWaiting = false;
        // Without a rank the blocks keep their earlier contents.
        if (ndb.MyStageRank is not { } rank)
            return;

        var (user, party) = (ndb.UserData, ndb.PartyStatusBase);
        // The two stage numbers are shown one higher than they are stored, so a score of 99 reads
        // as 100.
        fill("GeneralInfo",
            ("MaxStage", $"{rank.Score + 1:n0}"),
            ("ReturnCount", $"{user.ReturnCount:n0}"),
            ("OfflineStage", $"{user.PossibleOfflineStage + 1:n0}"),
            ("GoldGainPerMin", NumberFormatter.ToBigNumber(InGameManager.Instance.GoldGain)));
        fill("GainInfo",
            ("GoldGainInc", percent(party.GoldGain)),
            ("CharacterPointGainInc", percent(party.CharacterPointGain)),
            ("ItemPointGainInc", percent(party.ItemPointGain)),
            ("GemAccum", $"{user.GemAccum:n0}"));

        // Damage and hit points are factors, and are shown as what they add.
        fill("StatInfo",
            ("PhysicalDamage", percent(party.PhysicalDamage - 1)),
            ("MagicalDamage", percent(party.MagicalDamage - 1)),
            ("CoolTimeReduce", percent(party.CoolTimeReduce, "0.##")),
            ("CriticalChance", percent(party.CriticalChance, "0.##")),
            ("CriticalDamage", percent(party.CriticalDamage)),
            ("HitPoint", percent(party.HitPoint - 1)),
            ("ArmorClass", NumberFormatter.ToBigNumber((long)party.ArmorClass)),
            ("MagicResistance", NumberFormatter.ToBigNumber((long)party.MagicResistance)),
            ("ArmorPenetration", percent(party.ArmorPenetration)),
            ("MagicPenetration", percent(party.MagicPenetration)),
            ("Accuracy", percent(party.Accuracy)),
            ("Evasion", percent(party.Evasion)),
            ("UltimateGauge", percent(party.UltimateGauge)));
    }

    /// <summary>
    /// Lines go to rows by position, so their order here is the order on the page, and a new line
    /// needs a higher count in Layout.
    /// </summary>
    void fill(string blockName, params ReadOnlySpan<(string Term, string Value)> lines)
    {
        var summary = Find<ItemSummary>(blockName);
        for (var i = 0; i < lines.Length; i++)
            summary.SetMessage(i, Localization.Get(lines[i].Term), lines[i].Value);
    }
}
