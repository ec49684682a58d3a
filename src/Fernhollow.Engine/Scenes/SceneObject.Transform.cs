namespace Fernhollow.Engine;

public sealed partial class SceneObject
{
    private Matrix4x4 _localToWorld;
    private bool _isTransformStale;
    private float _depth;
    private Vector3 _localScale = Vector3.One;
    private Vector3 _localEulerAngles;

    /// <summary>Where the pivot lies relative to the parent's pivot; y is up.</summary>
    public Vector3 LocalPosition
    {
        get => new(AnchorPoint + _anchoredPosition, _depth);
        set
        {
            Change(ref _anchoredPosition, value.XY() - AnchorPoint);
            Change(ref _depth, value.Z);
        }
    }

    /// <summary>Where the pivot lies in the world.</summary>
    public Vector3 Position
    {
        get => LocalToWorld.Translation;
        set => LocalPosition = Parent?.InverseTransformPoint(value) ?? value;
    }

    public Vector3 LocalScale
    {
        get => _localScale;
        set => Change(ref _localScale, value);
    }

    /// <summary>The product of the scales from the root down.</summary>
    public Vector3 WorldScale => Parent is null ? _localScale : _localScale * Parent.WorldScale;

    /// <summary>Degrees about each axis, applied in the order z, x, y.</summary>
    public Vector3 LocalEulerAngles
    {
        get => _localEulerAngles;
        set => Change(ref _localEulerAngles, value);
    }

    /// <summary>The turn in the screen's plane relative to the parent, in degrees anticlockwise.</summary>
    public float Rotation
    {
        get => _localEulerAngles.Z;
        set => LocalEulerAngles = _localEulerAngles with { Z = value };
    }

    /// <summary>The sum of the turns in the screen's plane from the root down.</summary>
    public float WorldRotation => Rotation + (Parent?.WorldRotation ?? 0);

    public ref readonly Matrix4x4 LocalToWorld
    {
        get
        {
            if (_isTransformStale)
            {
                _localToWorld = Parent is null ? LocalMatrix() : LocalMatrix() * Parent.LocalToWorld;
                _isTransformStale = false;
            }

            return ref _localToWorld;
        }
    }

    /// <summary>From this object's space to the world.</summary>
    public Vector3 TransformPoint(Vector3 local) => Vector3.Transform(local, LocalToWorld);

    /// <summary>From the world to this object's space. An object scaled to nothing maps every point to its pivot.</summary>
    public Vector3 InverseTransformPoint(Vector3 world)
    {
        var matrix = LocalToWorld;
        // Flat objects are often given a depth scale of 0, which must not cost them their inverse.
        if (matrix is { M31: 0, M32: 0, M33: 0 })
            matrix.M33 = 1;
        return Matrix4x4.Invert(matrix, out var inverse) ? Vector3.Transform(world, inverse) : Vector3.Zero;
    }

    private Matrix4x4 LocalMatrix()
    {
        var matrix = Matrix4x4.CreateScale(_localScale);
        if (_localEulerAngles != Vector3.Zero)
        {
            var radians = _localEulerAngles * Scalar.DegreesToRadians;
            matrix *= Matrix4x4.CreateFromYawPitchRoll(radians.Y, radians.X, radians.Z);
        }

        matrix.Translation = LocalPosition;
        return matrix;
    }

    private void Change<T>(ref T current, T value) where T : struct, IEquatable<T>
    {
        if (current.Equals(value))
            return;
        current = value;
        InvalidateTransform();
    }

    // Everything below a stale object is stale already, so the walk can stop there.
    private void InvalidateTransform()
    {
        if (_isTransformStale)
            return;
        _isTransformStale = true;
        foreach (var child in _children)
            child.InvalidateTransform();
    }

    private WorldPlacement CaptureWorldPlacement() => new(Position, WorldScale, WorldRotation, Size);

    private void RestoreWorldPlacement(WorldPlacement placement)
    {
        var parentScale = Parent?.WorldScale ?? Vector3.One;
        LocalScale = placement.Scale / Vector3.ConditionalSelect(Vector3.IsZero(parentScale), Vector3.One, parentScale);
        Rotation = placement.Rotation - (Parent?.WorldRotation ?? 0);
        Size = placement.Size;
        Position = placement.Position;
    }

    private readonly record struct WorldPlacement(Vector3 Position, Vector3 Scale, float Rotation, Vector2 Size);
}
