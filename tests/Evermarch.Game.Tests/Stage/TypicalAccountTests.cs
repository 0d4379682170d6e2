namespace Evermarch.Game.Tests.Stage;

public sealed class TypicalAccountTests
{
    // The server only estimates its fights; here the real battle has the last word.
    [Theory]
    [InlineData(99)]
    [InlineData(450)]
    [InlineData(1499)]
    public void An_account_advanced_to_a_stage_wins_it(int stage)
    {
        using var player = Player.SignedIn($"advance me {stage}");
        player.Until(() => NetLocalDBManager.Instance.UserData.CurrentStage != stage, seconds: 120);
        Assert.Equal(stage + 1, NetLocalDBManager.Instance.UserData.CurrentStage);
    }
}
