namespace Quorrel.Engine.Scenes;

/// <summary>The pose of a scene object. The world pose is worked out when it is asked for, and kept until something moves.</summary>
public sealed class Transform
{
    private Vector3 _localPosition;
    private Quaternion _localRotation = Quaternion.Identity;
    private Vector3 _localScale = Vector3.One;
    private Matrix4x4 _world;
    private Quaternion _worldRotation;
    private Vector3 _worldScale;
    private int _version;
    private bool _stale = true;

    internal Transform(SceneObject owner) => Owner = owner;

    /// <summary>Raised at the first change of the world pose since it was last read. Note the fact; do not read the pose.</summary>
    public event Action? Moved;

    public SceneObject Owner { get; }

    public Transform? Parent => Owner.Parent?.Transform;

    public Vector3 LocalPosition
    {
        get => _localPosition;
        set => Change(ref _localPosition, value);
    }

    public Quaternion LocalRotation
    {
        get => _localRotation;
        set => Change(ref _localRotation, value);
    }

    public Vector3 LocalScale
    {
        get => _localScale;
        set => Change(ref _localScale, value);
    }

    public Vector3 LocalAngles
    {
        get => _localRotation.ToEuler();
        set => LocalRotation = Maths.Euler(value);
    }

    public Vector3 Position
    {
        get => WorldMatrix.Translation;
        set => LocalPosition = Parent?.ToLocal(value) ?? value;
    }

    public Quaternion Rotation
    {
        get => Fresh()._worldRotation;
        set => LocalRotation = Parent is { } parent ? Quaternion.Inverse(parent.Rotation) * value : value;
    }

    public Vector3 Angles
    {
        get => Rotation.ToEuler();
        set => Rotation = Maths.Euler(value);
    }

    /// <summary>The product of the scales from the root down, which ignores any skew.</summary>
    public Vector3 WorldScale => Fresh()._worldScale;

    /// <summary>Setting a zero direction changes nothing.</summary>
    public Vector3 Forward
    {
        get => Rotation.Rotate(Vector3.UnitZ);
        set
        {
            if (value.Normalized() != Vector3.Zero)
            {
                Rotation = Maths.Facing(value);
            }
        }
    }

    public Vector3 Right => Rotation.Rotate(Vector3.UnitX);

    public Vector3 Up => Rotation.Rotate(Maths.Up);

    public ref readonly Matrix4x4 WorldMatrix => ref Fresh()._world;

    /// <summary>Differs from its last value whenever the world pose may have changed.</summary>
    public int Version => Fresh()._version;

    public Vector3 ToWorld(Vector3 localPoint) => Vector3.Transform(localPoint, WorldMatrix);

    /// <summary>The local origin if a scale of zero has flattened this space.</summary>
    public Vector3 ToLocal(Vector3 worldPoint) =>
        Matrix4x4.Invert(WorldMatrix, out var inverse) ? Vector3.Transform(worldPoint, inverse) : Vector3.Zero;

    internal void Invalidate()
    {
        // Everything below a stale transform is stale already.
        if (_stale)
        {
            return;
        }

        _stale = true;
        Moved?.Invoke();
        var children = Owner.Children;
        for (var i = 0; i < children.Count; i++)
        {
            children[i].Transform.Invalidate();
        }
    }

    private void Change<T>(ref T part, T value) where T : IEquatable<T>
    {
        if (part.Equals(value))
        {
            return;
        }

        part = value;
        Invalidate();
    }

    private Transform Fresh()
    {
        if (_stale)
        {
            Recompute();
        }

        return this;
    }

    private void Recompute()
    {
        _world = Matrix4x4.CreateFromQuaternion(_localRotation);
        if (_localScale != Vector3.One)
        {
            _world = Matrix4x4.CreateScale(_localScale) * _world;
        }

        _world.Translation = _localPosition;
        _worldRotation = _localRotation;
        _worldScale = _localScale;
        if (Parent?.Fresh() is { } parent)
        {
            _world *= parent._world;
            _worldRotation = parent._worldRotation * _localRotation;
            _worldScale *= parent._worldScale;
        }

        _version++;
        _stale = false;
    }
}
