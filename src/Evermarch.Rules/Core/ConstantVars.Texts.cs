/*
 * Supplies display texts and format patterns as compile-time constants. Patterns with {0} are for
 * string.Format, which throws if it gets fewer arguments than the highest index needs; patterns
 * such as "0.#" go to a number's ToString, as NumberFormatter does with BigNumber. The compiler
 * copies constants into the assemblies that use them, so those must be rebuilt after a change.
 */
namespace Evermarch.Rules.Core;

public static partial class ConstantVars
{
    // Floating texts
    public const string Miss = "Miss";
    public const string Block = "Block";
    public const string DmgUp = "Dmg Up!";
    public const string GoldUp = "Gold Up!";
    public const string HpUp = "Hp Up!";
    public const int NameFontSize = 12;
    public const int NormalFontSize = 40;
    public const int CritFontSize = 52;

    // Stages, levels and the duel countdown
    public const string VersionFormat = "ver. {0}";
    public const string Stage = "Stage {0}";
    public const string Lv = "Lv.{0}";
    public const string Lv1 = "1";
    public const string PvPCount_1 = "1";
    public const string PvPCount_2 = "2";
    public const string PvPCount_3 = "3";
    public const string PvPCount_Fight = "Fight!";
    /// <summary>
    /// The percent sign is literal, so {2} must already be scaled to 100: 30, 120 and 25 give
    /// "30/120 (25%)".
    /// </summary>
    public const string StageSleep = "{0}/{1} ({2}%)";

    // Boost buttons
    public const string GameSpeedTriple = "x2 Speed";
    public const string GameSpeedDouble = "x2 Speed";
    public const string GameSpeedNormal = "Normal";
    public const string GameSpeedNormalTime = "Speed";
    public const string GameSpeedDay = "{0} Day";
    /// <summary>
    /// Needs hours and minutes, where the neighbouring formats take one number.
    /// </summary>
    public const string GameSpeedHour = "{0}H {1}M";
    public const string GameSpeedMin = "{0} Min";
    public const string GameSpeedSec = "{0} Sec";
    public const string Event = "Event";
    public const string GameAutoOn = "Auto On";
    public const string GameAutoOff = "Auto Off";
    public const string GameAutoNormalTime = "AutoLevel";

    // PvP history and scores
    public const string PvPHistoryDay = "{0}Day";
    public const string PvPHistoryHour = "{0}Hour";
    public const string PvPHistoryMin = "{0}Min";
    public const string PvPHistorySec = "{0}Sec";
    public const string PvPScore = "{0:n0}({1})";
    public const string UnRanked = "UnRanked";

    // Numbers and stats
    public const string Dash = "-";
    public const string DashDash = "--";
    public const string Percentage = "%";
    public const string ToFirstDigit = "0.#";
    public const string ToSecondDigit = "0.##";
    public const string ToThirdDigit = "0.###";
    public const string SignPlus = "+";
    public const string SignMinus = "-";
    public const string EnchantFormat = "+0;-#";
    /// <summary>
    /// Differs from EnchantFormat at zero: that one writes "+0" from its first section, this one
    /// "0" from its third.
    /// </summary>
    public const string EnchantFormat0 = "+#;-#;0";
    public const string Zero = "0";
    public const string N0 = "{0}";
    public const string N00 = "{0:n0}";
    /// <summary>
    /// The plus is literal, so -5 would come out as "+-5"; pass zero or more.
    /// </summary>
    public const string N00Plus = "+{0:n0}";
    public const string Progress = "[{0}/{1}]";
    public const string Percent = "{0}%";
    public const string FromTo = "{0:n0}~{1:n0}";
    public const string FromToNoConversion = "{0}~{1}";
    /// <summary>
    /// Drops a leading zero, so 0.5 gives ".5" and 0 gives an empty string. NumberFormatter applies
    /// it only from 1 upwards: 1,234 becomes 1.23 and then "1.23a".
    /// </summary>
    public const string BigNumber = "#.##";

    // Stat comparison colours
    public const string ColorStatNeg = "<color=#18A9E5FF>";
    public const string ColorStatEqual = "<color=#767676FF>";
    public const string ColorStatPos = "<color=red>";
    /// <summary>
    /// The colours above are ready opening tags; this is a bare RRGGBBAA value that needs wrapping
    /// before it can colour rich text.
    /// </summary>
    public const string LockedItemColor = "646464FF";

    // Items
    public const string InventoryItem_ZeroStack = "0/0";
    public const string ItemRarityFormat = "[{0}]";
    public const string ItemLevelFormat = "[{0}] Lv.{1}";
    public const string StackFormat = "{0}/{1}";
    /// <summary>
    /// Groups the first number only: 12000 and 5000 give "12,000/5000" where the culture groups
    /// with commas.
    /// </summary>
    public const string CurrencyFormat = "{0:n0}/{1}";
    public const string ItemNameFormat = "[{0}] {1}";
    public const string ItemCountFormat = "x{0}";
    public const string ItemRarity = "ItemRarity";

    // Times and dates
    public const string mmssffDefault = "0:00:00";
    public const string mmssff = "{0:0}:{1:00}:{2:00}";
    /// <summary>
    /// Does not pad: 3 and 7 give "3:7", unless the seconds are first written with TimeZeroZero,
    /// which gives "3:07".
    /// </summary>
    public const string TimeMS = "{0}:{1}";
    public const string TimeHMS = "{0}:{1}:{2}";
    public const string TimeNumZero = "#0";
    public const string TimeZeroZero = "00";
    public const string yyyyMMddHHmm = "yyyy-MM-dd HH:mm";

    // Conversations and mail
    public const string ConvNoOne = "NoOneLeft";
    public const string ConvFormat0 = "{0}_{1}";
    public const string ConvFormat1 = "{0}_{1}_{2}";
    /// <summary>
    /// The digit in these three names is two less than the number of arguments, so this one takes
    /// four.
    /// </summary>
    public const string ConvFormat2 = "{0}_{1}_{2}_{3}";
    public const string ConvFormatEnc = "Enc_{0}_{1}";
    public const string PostFix_NickName = "_NickName";
    public const string PostFix_Description = "_Description";
    public const string Sender = "- {0} -";
    public const char ConvSeperator = '|';

    // Monthly packages
    public const string MonthlyGemPackageLabel = "Vip";
    public const string MonthlyGemPackageLabel1 = "VVip";
    public const string MonthlyGemPackageLabel2 = "VVVip";
}
