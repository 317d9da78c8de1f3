namespace Quorrel.Engine.Physics;

/// <summary>The view of a camera that stands where the object stands and looks along its forward axis.</summary>
public sealed class FrustumVolume : TriggerVolume
{
    private Hull? _hull;
    private float _fieldOfView = 60;
    private float _aspect = 16f / 9;
    private float _near = 0.3f;
    private float _far = 100;
    private float _widening = 1;

    /// <summary>The vertical angle, in degrees.</summary>
    [Authored]
    public float FieldOfView { get => _fieldOfView; set => Resize(ref _fieldOfView, value); }

    [Authored]
    public float Aspect { get => _aspect; set => Resize(ref _aspect, value); }

    [Authored]
    public float Near { get => _near; set => Resize(ref _near, value); }

    [Authored]
    public float Far { get => _far; set => Resize(ref _far, value); }

    /// <summary>Stretches the view across both screen axes.</summary>
    [Authored]
    public float Widening { get => _widening; set => Resize(ref _widening, value); }

    internal override Shape Place(in Matrix4x4 toWorld)
    {
        var sizeAtOne = new Vector2(_aspect, 1) * (2 * float.Tan(float.DegreesToRadians(_fieldOfView) / 2) * _widening);
        (_hull ??= new Hull()).Span(toWorld, Center, sizeAtOne * _near, _near, sizeAtOne * _far, _far);
        return Shape.Of(_hull);
    }
}
