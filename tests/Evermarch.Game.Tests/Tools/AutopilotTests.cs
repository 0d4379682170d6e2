/*
 * Checks that the autopilot's training goes by the balance the account really has, even while the
 * button on the screen still cannot be clicked.
 */
using static Evermarch.Game.Tests.Progression.Shopping;

namespace Evermarch.Game.Tests.Tools;

public sealed class AutopilotTests
{
    [Fact]
    public void Training_buys_a_skill_that_a_boss_paid_for_while_the_screen_showed_it_out_of_reach()
    {
        // The first boss pays 37 points, and a new skill costs 130.
        using var player = Player.SignedIn();
        player.Until(() => Db.UserData.CurrentStage == 9).Server("grant me character-point 100");
        // More than 100 means that the boss's 37 points are in beside the granted 100. The 137
        // then cover the price of 130.
        player.Click("CharacterButton").Until(() => Balance(ECurrencyType.CharacterPoint) > 100);
        Assert.False(player.CanClick("SkillItem[0]/SkillLevelUpButton"));

        new Autopilot(player, new Chronicle(TextWriter.Null)).TrainHeroes();

        var firstSkill = Db.GetActiveCharacterSkillLevel(Rook, Hero(Rook).Row.FirstSkillId);
        Assert.Equal(0, firstSkill.Level);
    }
}
