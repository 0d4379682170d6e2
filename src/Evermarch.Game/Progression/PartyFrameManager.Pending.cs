namespace Evermarch.Game.Progression;

// TODO
public sealed partial class PartyFrameManager : Singleton<PartyFrameManager>
{
    public void Clear() { }
    public void AutoLevelUpAll() { }
}
