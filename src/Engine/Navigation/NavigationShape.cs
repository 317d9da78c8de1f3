namespace Quorrel.Engine.Navigation;

/// <summary>
/// A flat figure in its object's local x and z: a strip (<see cref="Points"/> with a <see cref="Width"/>), a polygon
/// (<see cref="Points"/> alone), a circle (<see cref="Radius"/>) or else a box (<see cref="Size"/>).
/// </summary>
public abstract class NavigationShape : SceneComponent
{
    public Vector2 Center;
    public Vector2 Size = Vector2.One;
    public float Radius;
    public List<Vector2> Points = [];
    public float Width;

    private NavigationWorld? _world;
    private Matrix4x4 _tracedAt;

    /// <summary>Where the figure lay when it was last put on the map.</summary>
    internal Outline? Outline { get; set; }

    internal bool HasMoved => Transform.WorldMatrix != _tracedAt;

    protected override void OnSwitchedOn()
    {
        _world = Runtime.Current.Navigation;
        _world.Add(this);
    }

    protected override void OnSwitchedOff() => _world?.Remove(this);

    internal Outline Trace()
    {
        _tracedAt = Transform.WorldMatrix;
        var scale = float.Max(new Vector2(_tracedAt.M11, _tracedAt.M13).Length(), new Vector2(_tracedAt.M31, _tracedAt.M33).Length());
        if (Points.Count > 0)
        {
            return new Outline([.. Points.Select(ToWorld)], filled: Width <= 0 && Points.Count > 2, Width / 2 * scale);
        }

        if (Radius > 0)
        {
            return new Outline([ToWorld(Vector2.Zero)], filled: false, Radius * scale);
        }

        var half = Size / 2;
        var mirrored = half with { X = -half.X };
        return new Outline([ToWorld(half), ToWorld(mirrored), ToWorld(-half), ToWorld(-mirrored)], filled: true, 0);
    }

    private Vector2 ToWorld(Vector2 local) => Vector3.Transform((Center + local).OnGround(), _tracedAt).XZ();
}

/// <summary>Ground that agents may walk on. Areas that touch or overlap are joined.</summary>
public sealed class WalkableArea : NavigationShape;

/// <summary>Cuts its figure out of the walkable ground while it is switched on.</summary>
public sealed class NavigationObstacle : NavigationShape;
