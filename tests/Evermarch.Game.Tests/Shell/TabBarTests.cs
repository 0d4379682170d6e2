/*
 * Lights the notification dot of each tab by hand, opens the tab and expects the dot to be out,
 * closing the panel again so that the next tab can be clicked.
 */
namespace Evermarch.Game.Tests.Shell;

public sealed class TabBarTests
{
    [Fact]
    public void Opening_a_tab_switches_its_dot_off()
    {
        using var player = Player.SignedIn("advance me 451");
        foreach (var tab in (string[])["Character", "Item", "Store", "PvP", "Dungeon"])
        {
            var dot = player.Find<Widget>($"{tab}Button/NotificationIcon").Object;
            dot.SetActive(true);

            player.Click($"{tab}Button").Wait(0.2);

            Assert.False(dot.ActiveSelf, $"The dot of the {tab} tab is still on.");
            player.Click($"{tab}Panel/MenuCloseButton").Wait(0.5);
        }
    }
}
