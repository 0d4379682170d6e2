/*
 * Walks two players of one world through chat, blocking, ranking and a duel, with pictures on the
 * way. The steps lean on one another: each begins on the screen where the last left off, and the
 * Latin name given to the second player is the one typed into the block list later.
 */
namespace Evermarch.Workbench;

/// <summary>Pictures that take two players. They bear the widest names there are, in Hangul and in Latin letters.</summary>
static class Neighbours
{
    const string Hangul = "뷁똠별빛용사왕뷁", Latin = "WWWWWWWW";

    public static void Write(Album album)
    {
        using var player = rename(Player.SignedIn("advance me 2100"), Hangul);
        // Built on the first player's World, so that the two can meet.
        using var other = rename(new Player(player.World).SignIn().Server("advance me 2110"), Latin);

        other.Click("ChatButton").Type(new string('W', 120)).Press(Key.Enter).Wait(1);
        album.Shot(player, "neighbours-battle.png");
        player.Click("ChatButton").Type("안녕하세요! Are those all the letters you have?").Press(Key.Enter).Wait(1);
        album.Shot(player, "neighbours-chat.png");
        player.Click("BlockListButton").Wait(0.3).Type(Latin).Click("BlockButton").See("GeneralAlertPanel");
        album.Shot(player.Click("GeneralAlertPanel/ConfirmButton").Wait(0.5), "neighbours-blocked.png").Escape().Escape();
        album.Shot(player.Click("StageRankingButton").See("RankingItem").Wait(1), "neighbours-ranking.png").Escape();
        album.Shot(player.Click("UserInfoButton").Wait(1), "neighbours-user-info.png").Escape();
        album.Shot(player.Click("PvPButton").Click("LoadEnemyButton").See("PvPReadyPanel").Wait(0.5), "neighbours-pvp-ready.png");
        album.Shot(player.Click("StartButton").See("PvPCountText", "Fight!").Wait(2), "neighbours-pvp-fight.png");
        album.Shot(player.See("PvPResultPanel").Wait(0.5), "neighbours-pvp-result.png");

        // The cut comes last, because the pictures before it need the server.
        player.Line.IsCut = true;
        album.Shot(player.Wait(1), "reconnecting.png");
    }

    /// <summary>
    /// Starts where the user info button can be clicked and closes both panels again, the inner one
    /// first. Selecting all makes the typed name replace the old one.
    /// </summary>
    static Player rename(Player player, string name) =>
        player.Click("UserInfoButton").Click("UserInfoPanel/ChangeUserNameButton").Wait(0.3).Press(Key.SelectAll).Type(name)
            .Click("ChangeUserNamePanel/ChangeUserNameButton").Wait(1)
            .Click("ChangeUserNamePanel/MenuCloseButton").Click("UserInfoPanel/MenuCloseButton").Wait(0.3);
}
