/*
 * Lays out the player's page in three columns: the portrait with the name, two short blocks of
 * progress and gains, and one long block of stats. The line counts given here must match what
 * showFigures fills in: 4 for GeneralInfo, 4 for GainInfo and 13 for StatInfo.
 */
namespace Evermarch.Game.Social;

public sealed partial class UserInfoManager
{
    public static SceneObject Layout() =>
        FullScreen("UserInfoPanel", title: "UserInfoTitle", icon: "account", [ECurrencyType.Gem],
                Row(gap: 12,
                    portraitCard().Wide(360),
                    Column(gap: 12,
                            block("GeneralInfo", "UserInfoProgress", "flag", lines: 4, lineHeight: 55).Growing(),
                            block("GainInfo", "UserInfoGains", "gold", lines: 4, lineHeight: 55).Growing())
                        .Growing(),
                    block("StatInfo", "UserInfoStats", "shield", lines: 13, lineHeight: 38).Holding(Throbber.Layout()).Growing()),
                tip: null)
            .With(new UserInfoManager());

    static Widget portraitCard() =>
        Card(Column(gap: 12,
            Well(FigureStand.Layout(320)).Clipped().Growing(),
            Value("UserNameText", 32).Outlined().On(Theme.Capsule).Padded(16, 0).Tall(58),
            TextButton("ChangeUserNameButton", "ChangeUserName", Theme.Blue, "pencil")));

    /// <summary>
    /// The name is the one by which fill finds the summary, while term is the heading the player
    /// reads. Renaming a block means changing both places.
    /// </summary>
    static Widget block(string name, string term, string icon, int lines, float lineHeight) =>
        Card(Column(gap: 8,
            Row(gap: 8, Icon(icon, 30), Caption(term, Theme.Large).Tinted(Theme.GoldText)),
            ItemSummary.Layout(name, lines, lineHeight)));
}
