/*
 * Places a capsule as a world segment between its cap centers, with a radius around it.
 */
namespace Quorrel.Engine.Physics;

/// <summary>A capsule along its object's up axis. The height includes both caps.</summary>
public sealed class CapsuleVolume : TriggerVolume
{
    private float _radius = 0.5f;
    private float _height = 2;

    [Authored]
    public float Radius { get => _radius; set => Resize(ref _radius, value); }

    [Authored]
    public float Height { get => _height; set => Resize(ref _height, value); }

    protected override void OnRenewed(SceneComponent original)
    {
        base.OnRenewed(original);
        (Radius, Height) = (((CapsuleVolume)original).Radius, ((CapsuleVolume)original).Height);
    }

    internal override Shape Place(in Matrix4x4 toWorld)
    {
        var scale = Vector3.Abs(Transform.WorldScale);
        var center = Vector3.Transform(Center, toWorld);
        // A capsule has one radius, so the larger sideways scale decides it.
        float radius = _radius * Math.Max(scale.X, scale.Z);
        // Height 2 and radius 0.5 at scale 1 leave 0.5 each way; zero or less gives a sphere of
        // the full radius.
        float halfAxis = _height * scale.Y / 2 - radius;
        var toCap = halfAxis > 0 ? Transform.Up * halfAxis : Vector3.Zero;
        return Shape.Capsule(center - toCap, center + toCap, radius);
    }
}
