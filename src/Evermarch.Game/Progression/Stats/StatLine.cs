using System.Text;

namespace Evermarch.Game.Progression;

/// <summary>A stat and its value as a table writes it.</summary>
public readonly record struct StatLine(EStatusType Stat, string Text)
{
    /// <summary>The line of a stat that is listed but not given.</summary>
    public static StatLine Blank(EStatusType stat) => new(stat, ConstantVars.DashDash);

    public bool IsBlank => Text == ConstantVars.DashDash;

    /// <summary>Armour and magic resistance as whole amounts, any other stat in per cent.</summary>
    public static StatLine Of(EStatusType stat, float value, string format = ConstantVars.ToSecondDigit) =>
        new(stat, isAmount(stat)
            ? NumberFormatter.ToBigNumber((long)value)
            : (value * 100).ToString(format) + ConstantVars.Percentage);

    /// <summary>The coloured step from one value to another.</summary>
    public static StatLine Change(EStatusType stat, float from, float to, string format = ConstantVars.ToSecondDigit)
    {
        var text = isAmount(stat)
            ? ItemNameHelper.FormColorStr(new StringBuilder(), (long)from, (long)to)
            : ItemNameHelper.FormColorStr(new StringBuilder(), from, to, format);
        return new(stat, text.ToString());
    }

    static bool isAmount(EStatusType stat) => stat is EStatusType.ArmorClass or EStatusType.MagicResistance;
}
