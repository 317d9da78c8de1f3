/*
 * Places a box as a hull between two equal rectangles, half the depth to either side of its
 * center.
 */
namespace Quorrel.Engine.Physics;

/// <summary>A box that turns and scales with its object.</summary>
public sealed class BoxVolume : TriggerVolume
{
    private Hull? _hull;
    private Vector3 _size = Vector3.One;

    [Authored]
    public Vector3 Size { get => _size; set => Resize(ref _size, value); }

    internal override Shape Place(in Matrix4x4 toWorld)
    {
        // Every placing refills the same hull, so an earlier Shape changes with it.
        var face = new Vector2(_size.X, _size.Y);
        (_hull ??= new Hull()).Span(toWorld, Center, face, -_size.Z / 2, face, _size.Z / 2);
        return Shape.Of(_hull);
    }
}
