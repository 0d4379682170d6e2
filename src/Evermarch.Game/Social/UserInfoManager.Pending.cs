/*
 * Takes a user name through the singleton and keeps nothing of it.
 */
namespace Evermarch.Game.Social;

// TODO
public sealed partial class UserInfoManager : Singleton<UserInfoManager>
{
    public void SetUserName(string userName) { }
}
