namespace Evermarch.Game.Core;

// TODO: stands in for the real class.
public static partial class UnitHelper
{
    public static void Shuffle<T>(IList<T> list) { }
}
