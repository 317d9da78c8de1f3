namespace Quorrel.Engine.Physics;

/// <summary>A ball, which grows with its object's largest scale.</summary>
public sealed class SphereVolume : TriggerVolume
{
    private float _radius = 0.5f;
    private Vector3? _lastCenter;

    [Authored]
    public float Radius { get => _radius; set => Resize(ref _radius, value); }

    /// <summary>Covers the whole way travelled since the last step, so that a fast bullet skips nothing.</summary>
    [Authored]
    public bool Swept { get; set; }

    internal override bool IsSwept => Swept;

    /// <summary>Starts the sweep where the ball is now.</summary>
    internal void StartSweep() => _lastCenter = Vector3.Transform(Center, ToWorld);

    internal override Shape Place(in Matrix4x4 toWorld)
    {
        var scale = Vector3.Abs(Transform.WorldScale);
        var center = Vector3.Transform(Center, toWorld);
        return Shape.Capsule(_lastCenter ?? center, center, _radius * Math.Max(scale.X, Math.Max(scale.Y, scale.Z)));
    }

    protected override void OnRenewed(SceneComponent original)
    {
        base.OnRenewed(original);
        (Radius, Swept) = (((SphereVolume)original).Radius, ((SphereVolume)original).Swept);
    }

    protected override void OnSwitchedOff()
    {
        base.OnSwitchedOff();
        _lastCenter = null;
    }
}
