/*
 * Pairs mail titles with their messages by number, in two ways. From 1 to 12 a title is odd and
 * its message is the next number. The rewards keep titles from 10000 and messages from 20000, so
 * there the message is the title plus 10000. Members without a number count on from the one
 * before, so additions belong at the end of a run.
 */
namespace Evermarch.Rules.Data;

/// <summary>The ready-made titles and messages of system mail.</summary>
public enum ESystemMailTemplate
{
    None = 0,

    RefererTitle = 1, RefererMessage, RefereeTitle, RefereeMessage,
    CouponTitle, CouponMessage, MonthlyGemPackageTitle, MonthlyGemPackageMessage,
    /// <summary>
    /// The suffixes run as in the MonthlyGemPackageLabel constants: none, 1, 2. A title here is 7 +
    /// 2 * suffix, so MonthlyGemPackageTitle2 is 11 and its message 12.
    /// </summary>
    MonthlyGemPackageTitle1, MonthlyGemPackageMessage1, MonthlyGemPackageTitle2, MonthlyGemPackageMessage2,

    /// <summary>
    /// Serves as the base for the numbered titles: title n is this plus n, for n from 1 to 39, so
    /// RewardPerHundredTitle_12 is 10012.
    /// </summary>
    RewardPerHundredTitleStart = 10000, RewardPerHundredTitle_1, RewardPerHundredTitle_2, RewardPerHundredTitle_3,
    RewardPerHundredTitle_4, RewardPerHundredTitle_5, RewardPerHundredTitle_6, RewardPerHundredTitle_7,
    RewardPerHundredTitle_8, RewardPerHundredTitle_9, RewardPerHundredTitle_10, RewardPerHundredTitle_11,
    RewardPerHundredTitle_12, RewardPerHundredTitle_13, RewardPerHundredTitle_14, RewardPerHundredTitle_15,
    RewardPerHundredTitle_16, RewardPerHundredTitle_17, RewardPerHundredTitle_18, RewardPerHundredTitle_19,
    RewardPerHundredTitle_20, RewardPerHundredTitle_21, RewardPerHundredTitle_22, RewardPerHundredTitle_23,
    RewardPerHundredTitle_24, RewardPerHundredTitle_25, RewardPerHundredTitle_26, RewardPerHundredTitle_27,
    RewardPerHundredTitle_28, RewardPerHundredTitle_29, RewardPerHundredTitle_30, RewardPerHundredTitle_31,
    RewardPerHundredTitle_32, RewardPerHundredTitle_33, RewardPerHundredTitle_34, RewardPerHundredTitle_35,
    RewardPerHundredTitle_36, RewardPerHundredTitle_37, RewardPerHundredTitle_38, RewardPerHundredTitle_39,

    /// <summary>
    /// Must keep the same steps as the titles: RewardPerHundredMessage_12 is 20012, exactly 10000
    /// after its title.
    /// </summary>
    RewardPerHundredMessageStart = 20000, RewardPerHundredMessage_1, RewardPerHundredMessage_2, RewardPerHundredMessage_3,
    RewardPerHundredMessage_4, RewardPerHundredMessage_5, RewardPerHundredMessage_6, RewardPerHundredMessage_7,
    RewardPerHundredMessage_8, RewardPerHundredMessage_9, RewardPerHundredMessage_10, RewardPerHundredMessage_11,
    RewardPerHundredMessage_12, RewardPerHundredMessage_13, RewardPerHundredMessage_14, RewardPerHundredMessage_15,
    RewardPerHundredMessage_16, RewardPerHundredMessage_17, RewardPerHundredMessage_18, RewardPerHundredMessage_19,
    RewardPerHundredMessage_20, RewardPerHundredMessage_21, RewardPerHundredMessage_22, RewardPerHundredMessage_23,
    RewardPerHundredMessage_24, RewardPerHundredMessage_25, RewardPerHundredMessage_26, RewardPerHundredMessage_27,
    RewardPerHundredMessage_28, RewardPerHundredMessage_29, RewardPerHundredMessage_30, RewardPerHundredMessage_31,
    RewardPerHundredMessage_32, RewardPerHundredMessage_33, RewardPerHundredMessage_34, RewardPerHundredMessage_35,
    RewardPerHundredMessage_36, RewardPerHundredMessage_37, RewardPerHundredMessage_38, RewardPerHundredMessage_39,
}
