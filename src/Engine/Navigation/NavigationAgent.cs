namespace Quorrel.Engine.Navigation;

/// <summary>Walks its object over the ground: to a destination by itself, or by offsets. It never turns the object.</summary>
public sealed class NavigationAgent : SceneComponent
{
    /// <summary>Seconds between checks that the route still holds after jostling or a change of the ground.</summary>
    private const float ReviewInterval = 0.4f;

    /// <summary>A destination that moved no farther than this may be joined to the end of the route already found.</summary>
    private const float MendDistance = 3f;

    private const float CornerRadius = 0.3f;
    private const float ArrivalRadius = 0.02f;

    /// <summary>A move that keeps this share of its length shows the way the walker is going, sliding or not.</summary>
    private const float GlideShare = 0.3f;

    /// <summary>
    /// Coming back this near to where he already stepped round something, pushed the same way and having walked on at least
    /// <see cref="CircleWalk"/> since, a hand-steered walker goes round in circles: he slides from there on and steps round nothing
    /// more until the push changes, and so comes to rest as in a corner instead of walking out and back.
    /// </summary>
    private const float CircleRadius = 0.25f;

    private const float CircleWalk = 1f;

    /// <summary>Pushes this near in direction count as the same push; a key held or a drag that wavers a little.</summary>
    private const float SamePush = 0.95f;

    /// <summary>A pause in the pushes longer than this ends the push: the player let go. Longer than the slowest frame.</summary>
    private const float LetGo = 0.25f;

    /// <summary>How far apart the places he stepped round from are kept, and how many of the last ones.</summary>
    private const float TrackSpacing = 0.1f;

    private const int TrackLength = 64;

    private readonly List<Vector2> _route = [];
    private NavigationWorld _world = null!;
    private Vector3? _destination;
    private Vector2? _plannedFor;
    private int _plannedVersion;
    private int _corner;
    private bool _routeReaches;
    private float _sinceReview;
    private Vector2 _steering;
    private Sidestep _sidestep;
    private Vector2 _steppedTo;
    private Vector2 _glide;
    private readonly (Vector2 At, float Walked)[] _steppedRoundAt = new (Vector2, float)[TrackLength];
    private int _steppedRoundCount;
    private Vector2 _push;
    private float _pushWalked;
    private float _sincePush = float.MaxValue;
    private bool _circling;

    [Authored] public float Speed { get; set; } = 3.5f;

    /// <summary>High enough to feel immediate, low enough to round off turns.</summary>
    [Authored] public float Acceleration { get; set; } = 40f;

    /// <summary>The room kept from other agents, at most 1.</summary>
    [Authored] public float Radius { get; set; } = 0.5f;

    [Authored] public float StoppingDistance { get; set; }

    /// <summary>A stopped agent keeps its destination.</summary>
    public bool IsStopped { get; set; }

    /// <summary>How fast it really walked in the last frame; being shoved or moved by an offset does not count.</summary>
    public Vector3 Velocity { get; private set; }

    /// <summary>Setting it resumes a stopped agent.</summary>
    public Vector3 Destination
    {
        get => _destination ?? Transform.Position;
        set => SetDestination(value);
    }

    public bool IsOnGround => IsLive && _world is not null && _world.IsWalkable(Transform.Position);

    /// <summary>Its share in getting out of another's way. One that is only ever moved by offsets holds its ground.</summary>
    internal float Give => _destination is null ? 0 : IsWalking ? 1 : 0.1f;

    private bool IsWalking => !IsStopped && _corner < _route.Count;

    public void SetDestination(Vector3 destination)
    {
        if (!IsWalking && Vector2.Distance(Transform.Position.XZ(), destination.XZ()) > StoppingDistance + CornerRadius)
        {
            // It may have been pushed anywhere while it stood.
            _plannedFor = null;
        }

        _destination = destination;
        IsStopped = false;
    }

    public void Stop() => IsStopped = true;

    /// <summary>
    /// Moves at once, as a hand-steered walker does: sliding along walls, and stepping round posts and corners met head-on, from
    /// farther on the side that the main camera looks towards. A step round lasts over the moves that follow on the same course.
    /// </summary>
    public void Move(Vector3 offset)
    {
        var position = Transform.Position;
        if (IsLive && _world.TryFindFooting(position.XZ(), out var footing))
        {
            var push = offset.XZ().LengthSquared() > 1e-12f ? Vector2.Normalize(offset.XZ()) : Vector2.Zero;
            if (Vector2.DistanceSquared(footing, _steppedTo) > 1e-6f)
            {
                // Set down or pushed elsewhere since: whatever he was stepping round or sliding along is not there.
                (_sidestep, _glide) = (default, Vector2.Zero);
                _sincePush = float.MaxValue;
            }

            if (_sincePush > LetGo || Vector2.Dot(push, _push) < SamePush)
            {
                (_push, _pushWalked, _steppedRoundCount, _circling) = (push, 0, 0, false);
            }

            _sincePush = 0;
            _circling |= HasSteppedRoundFrom(footing);
            if (_circling)
            {
                _sidestep = default;
                _steppedTo = _world.Grid.Slide(footing, offset.XZ());
            }
            else
            {
                _steppedTo = _world.Grid.SlideRound(footing, offset.XZ(), ViewersHeading(), ref _sidestep, _glide);
                if (_sidestep.IsUnderWay)
                {
                    KeepSteppedRoundFrom(footing);
                }
            }

            _pushWalked += Vector2.Distance(_steppedTo, footing);
            var moved = _steppedTo - footing;
            if (moved.LengthSquared() >= GlideShare * GlideShare * offset.XZ().LengthSquared())
            {
                _glide = Vector2.Normalize(moved);
            }

            Transform.Position = _steppedTo.OnGround(position.Y);
        }
    }

    private bool HasSteppedRoundFrom(Vector2 point)
    {
        for (var i = 0; i < Math.Min(_steppedRoundCount, TrackLength); i++)
        {
            var (at, walked) = _steppedRoundAt[i];
            if (_pushWalked - walked >= CircleWalk && Vector2.DistanceSquared(at, point) <= CircleRadius * CircleRadius)
            {
                return true;
            }
        }

        return false;
    }

    private void KeepSteppedRoundFrom(Vector2 point)
    {
        var last = (_steppedRoundCount - 1) % TrackLength;
        if (_steppedRoundCount == 0 || Vector2.DistanceSquared(_steppedRoundAt[last].At, point) >= TrackSpacing * TrackSpacing)
        {
            _steppedRoundAt[_steppedRoundCount++ % TrackLength] = (point, _pushWalked);
        }
    }

    private static Vector2 ViewersHeading()
    {
        var heading = Runtime.Current.Cameras.Main?.Transform.Forward.XZ() ?? Vector2.Zero;
        return heading.LengthSquared() > 1e-6f ? Vector2.Normalize(heading) : Vector2.Zero;
    }

    protected override void OnSwitchedOn()
    {
        _world = Runtime.Current.Navigation;
        _world.Add(this);
    }

    protected override void OnSwitchedOff()
    {
        _world.Remove(this);
        _destination = null;
        _plannedFor = null;
        _route.Clear();
        _steering = Vector2.Zero;
        _sidestep = default;
        (_steppedRoundCount, _circling) = (0, false);
        Velocity = Vector3.Zero;
    }

    protected override void OnRenewed(SceneComponent original)
    {
        var copied = (NavigationAgent)original;
        (Speed, Acceleration, Radius, StoppingDistance) = (copied.Speed, copied.Acceleration, copied.Radius, copied.StoppingDistance);
        IsStopped = _routeReaches = false;
        (_plannedVersion, _corner, _sinceReview) = (0, 0, 0);
        (_steppedTo, _glide) = (Vector2.Zero, Vector2.Zero);
        (_steppedRoundCount, _circling, _sincePush) = (0, false, float.MaxValue);
    }

    internal void Plan(float seconds)
    {
        if (IsStopped || _destination is not { } destination)
        {
            return;
        }

        var target = destination.XZ();
        _sinceReview += seconds;
        var reviewIsDue = _sinceReview >= ReviewInterval;
        if ((_plannedFor == target && !reviewIsDue) || !_world.TryFindFooting(Transform.Position.XZ(), out var position))
        {
            return;
        }

        if (reviewIsDue)
        {
            _sinceReview = 0;
        }

        if (_plannedFor is { } planned && (!reviewIsDue || RouteHolds(position)) && (planned == target || TryMend(position, target)))
        {
            return;
        }

        _routeReaches = _world.Finder.Find(position, target, _route);
        _corner = 0;
        _plannedFor = target;
        _plannedVersion = _world.Version;
    }

    internal void Advance(float seconds, Vector2 push)
    {
        _sincePush += seconds;
        Velocity = Vector3.Zero;
        var before = Transform.Position;
        if (!_world.TryFindFooting(before.XZ(), out var position))
        {
            return;
        }

        var stride = Steer(position, seconds);
        if (stride != Vector2.Zero)
        {
            var walked = _world.Grid.Slide(position, stride);
            Velocity = ((walked - position) / seconds).OnGround();
            position = walked;
        }

        if (push != Vector2.Zero)
        {
            position = _world.Grid.Slide(position, push);
        }

        if (position != before.XZ())
        {
            Transform.Position = position.OnGround(before.Y);
        }
    }

    private bool RouteHolds(Vector2 position) =>
        _plannedVersion == _world.Version && (!IsWalking || _world.Grid.IsLineClear(position, _route[_corner]));

    /// <summary>A chase moves its destination many times a second; most such moves need no new search.</summary>
    private bool TryMend(Vector2 position, Vector2 target)
    {
        if (!IsWalking || _world.Grid.IsLineClear(position, target))
        {
            return false;
        }

        if (!_routeReaches)
        {
            return _sinceReview > 0 && Vector2.Distance(_plannedFor!.Value, target) <= MendDistance;
        }

        if (_route.Count - _corner < 2 || Vector2.Distance(_route[^1], target) > MendDistance
            || !_world.Grid.IsLineClear(_route[^2], target))
        {
            return false;
        }

        _route[^1] = target;
        _plannedFor = target;
        return true;
    }

    private Vector2 Steer(Vector2 position, float seconds)
    {
        while (IsWalking && HasPassedCorner(position))
        {
            _corner++;
        }

        if (!IsWalking)
        {
            return _steering = Vector2.Zero;
        }

        var ahead = _route[_corner] - position;
        var distance = ahead.Length();
        if (distance <= Speed * seconds)
        {
            return ahead;
        }

        // Turning gets sharper close to a corner, or a fast agent would circle it.
        var change = ahead / distance * Speed - _steering;
        var mostChange = float.Max(Acceleration, 2 * Speed * Speed / distance) * seconds;
        _steering += change * float.Min(1, mostChange / float.Max(change.Length(), 1e-5f));
        return _steering * seconds;
    }

    private bool HasPassedCorner(Vector2 position)
    {
        var distance = Vector2.Distance(position, _route[_corner]);
        if (_corner == _route.Count - 1)
        {
            return distance <= float.Max(ArrivalRadius, StoppingDistance);
        }

        // In a crowd not everyone can touch the corner itself.
        return distance <= ArrivalRadius || (distance <= 3 * Radius && _world.Grid.IsLineClear(position, _route[_corner + 1]));
    }
}
