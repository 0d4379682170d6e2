namespace Evermarch.Game.Core;

/// <summary>Small helpers for lists, colours and places on the field.</summary>
public static class UnitHelper
{
    /// <summary>Shuffles in place so that no item keeps its place.</summary>
    public static void Shuffle<T>(IList<T> list)
    {
        for (var i = list.Count - 1; i > 0; i--)
        {
            var other = Rng.Range(0, i);
            (list[i], list[other]) = (list[other], list[i]);
        }
    }

    /// <summary>So many random picks, which may repeat; none from an empty list.</summary>
    public static List<T> SelectRandom<T>(IReadOnlyList<T> list, int itemCount) =>
        list.Count == 0 ? [] : [.. Enumerable.Range(0, itemCount).Select(_ => list[Rng.Range(0, list.Count)])];

    /// <summary>From RRGGBBAA.</summary>
    public static Color HexToColor(string hex) => Color.Hex(hex);

    /// <summary>As RRGGBB.</summary>
    public static string ColorToHex(Color color) => $"{(uint)(SkiaSharp.SKColor)color & 0xFFFFFF:X6}";

    public static float GetXandZDistance(Vector3 a, Vector3 b) => Vector3.Distance(a with { Y = 0 }, b with { Y = 0 });

    public static Vector3 GetVector3Y(Vector3 point, float y) => point with { Y = point.Y + y };

    public static float getYbySin(float radius, float degree) => radius * MathF.Sin(float.DegreesToRadians(degree));

    public static float getXbyCos(float radius, float degree) => radius * MathF.Cos(float.DegreesToRadians(degree));

    /// <summary>Raises an object by so much.</summary>
    public static void SetYPos(SceneObject target, float pos) => target.Position = GetVector3Y(target.Position, pos);

    /// <summary>The target's place at the actor's own height.</summary>
    public static Vector3 GetFowardPos(SceneObject actor, Vector3 targetPos) => targetPos with { Y = actor.LocalPosition.Y };
}
