/*
 * Accepts a user name through a singleton and does nothing with it.
 */
namespace Evermarch.Game.Social;

// TODO
public sealed partial class ChangeUserNameManager : Singleton<ChangeUserNameManager>
{
    public void SetUserName(string userName) { }
}
