namespace Quorvane.Brelloway.Platform;

// The world is flat: objects turn and scale in x and y, and z is only carried along.
public sealed partial class SceneObject
{
    private float _worldZ;

    public Vector3 LocalPosition
    {
        get;
        set
        {
            field = value;
            RefreshPlacement();
        }
    }

    /// <summary>The turn about the view axis relative to the parent, in degrees anticlockwise.</summary>
    public float Rotation
    {
        get;
        set
        {
            field = value;
            RefreshPlacement();
        }
    }

    public Vector3 LocalScale
    {
        get;
        set
        {
            field = value;
            RefreshPlacement();
        }
    } = Vector3.One;

    /// <summary>The position in the world.</summary>
    public Vector3 Position
    {
        get => new(LocalToWorld.Translation, _worldZ);
        set => LocalPosition = Parent?.ToLocal(value) ?? value;
    }

    internal Matrix3x2 LocalToWorld { get; private set; }

    public Vector3 ToLocal(Vector3 worldPoint)
    {
        Matrix3x2.Invert(LocalToWorld, out var worldToLocal);
        return new(Vector2.Transform(worldPoint.AsVector2(), worldToLocal), worldPoint.Z - _worldZ);
    }

    private void RefreshPlacement()
    {
        var local = Matrix3x2.CreateScale(LocalScale.X, LocalScale.Y);
        if (Rotation != 0)
            local *= Matrix3x2.CreateRotation(float.DegreesToRadians(Rotation));
        local.Translation = LocalPosition.AsVector2();

        LocalToWorld = local * (Parent?.LocalToWorld ?? Matrix3x2.Identity);
        _worldZ = LocalPosition.Z + (Parent?._worldZ ?? 0);

        foreach (var component in _components)
            component.OnMoved();
        foreach (var child in _children)
            child.RefreshPlacement();
    }
}
