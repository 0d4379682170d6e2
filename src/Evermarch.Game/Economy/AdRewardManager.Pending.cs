namespace Evermarch.Game.Economy;

// TODO: stands in for the real class.
public sealed partial class AdRewardManager : Singleton<AdRewardManager>
{
    public void CheckSavedSpeed() { }
    public bool IsAutoLevelUpOn => false;
}
