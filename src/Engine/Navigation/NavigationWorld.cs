namespace Quorrel.Engine.Navigation;

/// <summary>The flat walkable ground of all loaded scenes, and the agents that walk on it.</summary>
public sealed class NavigationWorld
{
    /// <summary>Once a frame's searches have looked at this many nodes, further agents keep their old route until the next.</summary>
    private const int EffortPerFrame = 1500;

    /// <summary>Shapes seldom move, so only a few are checked for it in each frame.</summary>
    private const int ShapeChecksPerFrame = 48;

    /// <summary>How far an agent is carried to get it out of an obstacle that appeared on top of it.</summary>
    private const float RescueDistance = 10f;

    private readonly List<NavigationShape> _shapes = [];
    private readonly List<NavigationShape> _untraced = [];
    private readonly List<Outline> _changed = [];
    private readonly List<NavigationAgent> _agents = [];
    private readonly List<Vector2> _corners = [];
    private readonly Crowd _crowd = new();
    private ClearanceGrid _grid = new([]);
    private PathFinder? _finder;
    private bool _areasChanged = true;
    private int _nextShapeToCheck;
    private int _firstToPlan;

    internal ClearanceGrid Grid
    {
        get
        {
            Refresh();
            return _grid;
        }
    }

    internal PathFinder Finder
    {
        get
        {
            Refresh();
            return _finder ??= new PathFinder(_grid);
        }
    }

    /// <summary>Rises whenever the ground changes.</summary>
    internal int Version { get; private set; }

    public bool IsWalkable(Vector3 point) => Grid.IsWalkable(point.XZ());

    /// <summary>Whether an agent can walk straight from one point to the other.</summary>
    public bool IsLineClear(Vector3 from, Vector3 to) => Grid.IsLineClear(from.XZ(), to.XZ());

    /// <summary>Finds the nearest point of the ground, if there is one within the distance.</summary>
    public bool TryFindNearest(Vector3 point, float maxDistance, out Vector3 nearest)
    {
        var found = Finder.TryFindNearest(point.XZ(), maxDistance, out var onGround);
        nearest = onGround.OnGround();
        return found && Vector3.Distance(point, nearest) <= maxDistance;
    }

    /// <summary>
    /// Fills in the corners to walk through, without the start, and says whether they end at the destination.
    /// If it is out of reach, they end as near to it as can be walked.
    /// </summary>
    public bool FindPath(Vector3 from, Vector3 to, List<Vector3> corners)
    {
        corners.Clear();
        if (!TryFindFooting(from.XZ(), out var start))
        {
            return false;
        }

        var reached = Finder.Find(start, to.XZ(), _corners);
        foreach (var corner in _corners)
        {
            corners.Add(corner.OnGround());
        }

        return reached;
    }

    public void Step(float seconds)
    {
        CheckForMovedShapes();
        if (seconds <= 0 || _agents.Count == 0)
        {
            return;
        }

        PlanRoutes(seconds);
        _crowd.Separate(_agents, seconds);
        for (var i = 0; i < _agents.Count; i++)
        {
            _agents[i].Advance(seconds, _crowd.PushOn(i));
        }
    }

    internal bool TryFindFooting(Vector2 point, out Vector2 footing) => Finder.TryFindNearest(point, RescueDistance, out footing);

    internal void Add(NavigationAgent agent) => _agents.Add(agent);

    internal void Remove(NavigationAgent agent) => _agents.Remove(agent);

    /// <summary>The shape is traced at the next use of the ground, so it can still be put in place after it is switched on.</summary>
    internal void Add(NavigationShape shape)
    {
        _shapes.Add(shape);
        _untraced.Add(shape);
    }

    internal void Remove(NavigationShape shape)
    {
        _shapes.Remove(shape);
        _untraced.Remove(shape);
        Erase(shape);
    }

    private void PlanRoutes(float seconds)
    {
        var finder = Finder;
        finder.Effort = 0;
        var first = _firstToPlan;
        for (var i = 0; i < _agents.Count; i++)
        {
            var index = (first + i) % _agents.Count;
            if (finder.Effort >= EffortPerFrame)
            {
                _firstToPlan = index;
                return;
            }

            _agents[index].Plan(seconds);
        }
    }

    private void CheckForMovedShapes()
    {
        for (var i = Math.Min(ShapeChecksPerFrame, _shapes.Count); i > 0; i--)
        {
            _nextShapeToCheck = (_nextShapeToCheck + 1) % _shapes.Count;
            var shape = _shapes[_nextShapeToCheck];
            if (shape.Outline is not null && shape.HasMoved)
            {
                Erase(shape);
                _untraced.Add(shape);
            }
        }
    }

    private void Erase(NavigationShape shape)
    {
        NoteChange(shape);
        shape.Outline = null;
    }

    private void NoteChange(NavigationShape shape)
    {
        if (shape.Outline is { } outline)
        {
            _changed.Add(outline);
            _areasChanged |= shape is WalkableArea;
        }
    }

    private void Refresh()
    {
        if (_untraced.Count > 0 || _changed.Count > 0)
        {
            ApplyChanges();
        }
    }

    private void ApplyChanges()
    {
        foreach (var shape in _untraced)
        {
            shape.Outline = shape.Trace();
            NoteChange(shape);
        }

        if (_areasChanged)
        {
            _grid = new ClearanceGrid([.. _shapes.OfType<WalkableArea>().Select(area => area.Outline!)]);
            _finder = null;
            Redraw(_grid.Whole);
        }
        else
        {
            _finder?.OnGroundChanged();
            foreach (var outline in _changed)
            {
                Redraw(_grid.RangeOf(outline));
            }
        }

        _untraced.Clear();
        _changed.Clear();
        _areasChanged = false;
        Version++;
    }

    private void Redraw(NodeRange range)
    {
        _grid.Restore(range);
        foreach (var shape in _shapes)
        {
            if (shape is NavigationObstacle)
            {
                _grid.CutOut(shape.Outline!, range);
            }
        }
    }
}
