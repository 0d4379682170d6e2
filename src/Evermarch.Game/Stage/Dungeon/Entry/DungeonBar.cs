/*
 * Draws one weekday's toggle and refreshes the parts of it that change. Layout and details name
 * the widgets, and the other methods find them by those names, so a renamed widget must be renamed
 * in both places. DungeonManager calls SetActive once the server's day is known, and
 * SetDropItemType whenever a level is chosen.
 */
namespace Evermarch.Game.Stage;

/// <summary>One weekday's dungeon: its boss, what drops there and what it pays.</summary>
public sealed class DungeonBar(DayOfWeek dayOfWeek) : Component
{
    static readonly Surface Dimming = new(Color.Rgb(0x140D20, 0.3f), 14);

    public DayOfWeek DayOfWeek => dayOfWeek;
    public Toggle Toggle => Object.Get<Toggle>();

    public static Toggle Layout(DayOfWeek day, ToggleGroup group) =>
        ChoiceToggle($"{day}Bar", group, Theme.Selection,
                Card(Row(gap: 10, Picture("BossPortrait", 64), details(day).Growing())).Padded(8, 0, 14, 0),
                Layers().Named("ActiveImage").On(Dimming))
            .With(new DungeonBar(day));

    /// <summary>Whether it is open for free today; the others are dimmed.</summary>
    public void SetActive(bool isToday)
    {
        // Despite its name, this is the dimming layer, so it shows on the days that are not open
        // for free.
        Object.Find("ActiveImage").SetActive(!isToday);
        Object.Find("TodayTag").SetActive(isToday);
    }

    public void SetDropItemType(DungeonLevel level)
    {
        var ndb = NetLocalDBManager.Instance;
        var row = ndb.GetDungeonBase((int)dayOfWeek, level.Difficulty);
        // The reward is worked out with the row one difficulty lower. Difficulty 0 has none, so
        // null is passed instead of looking up -1.
        var easier = level.Difficulty > 0 ? ndb.GetDungeonBase((int)dayOfWeek, level.Difficulty - 1) : null;
        var (currency, amount) = ((ECurrencyType)row.CurrencyType, Prices.DungeonReward(row, easier, level.SubDifficulty));

        Object.Find<Image>("BossPortrait").Sprite = DungeonManager.PortraitOf(row);
        Object.Find<Image>("RewardIcon").Sprite = Theme.IconOf(currency);
        Object.Find<Label>("RewardCurrencyText").Text =
            currency == ECurrencyType.Gem ? string.Format(ConstantVars.N00, amount) : NumberFormatter.ToBigNumber(amount);
        // Normal stands alone, while the tiers from Common to Legendary show a range from one
        // value lower up to their own. A rarity beyond these leaves the label empty.
        Object.Find<Label>("DropItemQualityText").Text = (ERarity)row.Rarity switch
        {
            ERarity.Normal => $"[{rarityName(ERarity.Normal)}]",
            >= ERarity.Common and <= ERarity.Legendary and var best => $"[{rarityName(best - 1)}~{rarityName(best)}]",
            _ => "",
        };
    }

    /// <summary>
    /// The text's key holds the rarity's number, so renumbering ERarity would change which name is
    /// looked up.
    /// </summary>
    static string rarityName(ERarity rarity) =>
        RichText.Colored(Localization.Get($"ItemRarity{(int)rarity}"), Theme.Of(rarity).Light);

    static Widget details(DayOfWeek day) =>
        Column(gap: 3,
                Row(gap: 8,
                    Caption($"Weekday_{day}", Theme.Large).Left().Growing(),
                    Caption("DungeonToday", Theme.Small).Named("TodayTag").Outlined().On(Theme.Green.Bar).Padded(10, 0).Tall(23)),
                Row(gap: 4,
                    Icon("items", 20),
                    Value("DropItemQualityText", 16).Left().Growing(),
                    Picture("RewardIcon", 26),
                    Value("RewardCurrencyText", 20).Tinted(Theme.GoldText)))
            .Centered();
}
