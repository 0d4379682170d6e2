/*
 * Declares an Alert whose empty body shows nothing and changes no state.
 */
namespace Evermarch.Game.Shell;

// TODO
public sealed partial class GeneralAlertManager : Singleton<GeneralAlertManager>
{
    public void Alert(string text, bool freezeScrollRect = false) { }
}
