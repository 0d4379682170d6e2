/*
 * Builds mails with their text, sender and rewards, but does not send them. Each public factory
 * goes through one of two helpers: written puts literal text into the mail, templated stores the
 * numbers of a title and a message. Id and creation time stay unset here, because Player.Deliver
 * assigns them when the mail enters an inbox.
 */
namespace Evermarch.Server;

/// <summary>The mail that the server writes. A template names a text of the client's own.</summary>
static class Letters
{
    public const string WelcomeAnnouncement =
        "Welcome to Evermarch!\n\nYour heroes march and fight all by themselves. Spend their gold on levels, hand them " +
        "what they find, and they will go a little further every day. They even keep walking while you are away.";

    const string Sender = "Post Owl";
    /// <summary>
    /// The highest offset from RewardPerHundredTitleStart that still has a template. It relies on
    /// the enum's titles being numbered without gaps.
    /// </summary>
    const int LastHundredthLetter = ESystemMailTemplate.RewardPerHundredTitle_39 - ESystemMailTemplate.RewardPerHundredTitleStart;

    public static SystemMail Welcome() => written(
        "Welcome to the march!", "The road is long, so here is something for your pack. Safe travels!", Tuning.WelcomeGift);

    public static SystemMail Gift(SystemReward reward) =>
        written("A parcel for you", "Somebody is thinking of you. Enjoy!", reward);

    /// <summary>
    /// The rewards must be worked out before the season's record is replaced, as FinishSeason does.
    /// </summary>
    public static SystemMail UncollectedSeasonRewards(SystemReward[] rewards) =>
        written("Left behind at the arena", "Another season is over, and these prizes were still waiting for you.", rewards);

    public static SystemMail Coupon(SystemReward reward) =>
        templated(ESystemMailTemplate.CouponTitle, ESystemMailTemplate.CouponMessage, reward);

    public static SystemMail ToReferrer() => templated(
        ESystemMailTemplate.RefererTitle, ESystemMailTemplate.RefererMessage, Rewards.Of(ERewardType.Gem, Tuning.ReferralGems));

    public static SystemMail ToReferee() => templated(
        ESystemMailTemplate.RefereeTitle, ESystemMailTemplate.RefereeMessage, Rewards.Of(ERewardType.Gem, Tuning.ReferralGems));

    // The templates of the three packages follow each other, title and message in turn.
    public static SystemMail Package(int package) => templated(
        ESystemMailTemplate.MonthlyGemPackageTitle + 2 * package,
        ESystemMailTemplate.MonthlyGemPackageMessage + 2 * package,
        Rewards.Of(ERewardType.Gem, Tuning.PackageGemsPerDay[package]));

    public static SystemMail HundredthStage(int stage)
    {
        // Stages count from 0 but are shown from 1, so stage 99 is shown as 100 and gives 1, and
        // stage 249 gives 2. Integer division drops the rest.
        var hundreds = (stage + 1) / 100;
        SystemReward[] rewards =
        [
            Rewards.Of(ERewardType.Gem, Tuning.HundredthStageMailGems),
            Rewards.Of(ERewardType.ItemPoint, Tuning.HundredthStageMailItemPoints * hundreds),
        ];
        // Beyond the last template an offset would point at some other text or none, so the letter
        // is written out instead. Both branches carry the same rewards.
        return hundreds > LastHundredthLetter
            ? written($"Stage {stage + 1:n0} cleared!", "Our maps end long before here. Please draw us a new one.", rewards)
            : templated(ESystemMailTemplate.RewardPerHundredTitleStart + hundreds,
                ESystemMailTemplate.RewardPerHundredMessageStart + hundreds, rewards);
    }

    static SystemMail written(string title, string message, params SystemReward[] rewards) =>
        new() { Title = title, Message = message, Sender = Sender, SystemRewards = [.. rewards] };

    /// <summary>
    /// The template numbers are stored as long, and the literal Title and Message are left unset.
    /// </summary>
    static SystemMail templated(ESystemMailTemplate title, ESystemMailTemplate message, params SystemReward[] rewards) =>
        new() { TitleTemplate = (long)title, MessageTemplate = (long)message, Sender = Sender, SystemRewards = [.. rewards] };
}
