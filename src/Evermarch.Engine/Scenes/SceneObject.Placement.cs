namespace Evermarch.Engine.Scenes;

// On the field x runs right, y up and z away from the viewer.
public sealed partial class SceneObject
{
    public Vector3 LocalPosition { get => Follows?.Invoke() ?? field; set; }

    /// <summary>Gives the local position whenever it is read, for an object that rides on something costly to place.</summary>
    public Func<Vector3>? Follows { get; init; }

    public Vector2 LocalScale { get; set; } = Vector2.One;

    /// <summary>Degrees, anticlockwise.</summary>
    public float Rotation { get; set; }

    /// <summary>Turned to face left, with everything below it.</summary>
    public bool FlipX { get; set; }

    /// <summary>The x of the direction that it faces on the field: 1 or -1.</summary>
    public float Facing => (FlipX ? -1 : 1) * (Parent?.Facing ?? 1);

    public Vector3 Position
    {
        get => Parent?.TransformPoint(LocalPosition) ?? LocalPosition;
        set => LocalPosition = Parent?.InverseTransformPoint(value) ?? value;
    }

    /// <summary>From this object's plane to the field's.</summary>
    public Matrix3x2 LocalToWorld => Parent is null ? localMatrix : localMatrix * Parent.LocalToWorld;

    Matrix3x2 localMatrix
    {
        get
        {
            var matrix = Matrix3x2.CreateScale(LocalScale);
            if (Rotation != 0)
                matrix *= Matrix3x2.CreateRotation(float.DegreesToRadians(Rotation));
            if (FlipX)
                matrix *= Matrix3x2.CreateScale(-1, 1);
            matrix.Translation = new Vector2(LocalPosition.X, LocalPosition.Y);
            return matrix;
        }
    }

    bool isOnlyMoved => Rotation == 0 && !FlipX && LocalScale == Vector2.One;

    public Vector3 TransformPoint(Vector3 point)
    {
        for (var node = this; node is not null; node = node.Parent)
        {
            point = node.isOnlyMoved
                ? point + node.LocalPosition
                : new Vector3(Vector2.Transform(new Vector2(point.X, point.Y), node.localMatrix), point.Z + node.LocalPosition.Z);
        }
        return point;
    }

    public Vector3 InverseTransformPoint(Vector3 point)
    {
        point = Parent?.InverseTransformPoint(point) ?? point;
        if (isOnlyMoved || !Matrix3x2.Invert(localMatrix, out var inverse))
            return point - LocalPosition;
        return new Vector3(Vector2.Transform(new Vector2(point.X, point.Y), inverse), point.Z - LocalPosition.Z);
    }
}
