namespace Evermarch.Game.Stage;

/// <summary>
/// What the party talks about. A kind that comes up at random has, as its value, the first stage at which it may.
/// </summary>
public enum EConversationType
{
    ReturnConv = 0,
    MaxStageConv = 1,
    BonusBoxConv = 149,
    ItempLevelUpConv = 199,
    SkillConv = 299,
    PvPConv = 499,
    EndConv = 100000000,
}
