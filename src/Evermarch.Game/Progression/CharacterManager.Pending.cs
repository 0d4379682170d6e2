namespace Evermarch.Game.Progression;

// TODO: stands in for the real class.
public sealed partial class CharacterManager : Singleton<CharacterManager>
{
    public void CustomUpdate() { }
}
