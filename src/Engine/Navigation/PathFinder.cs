namespace Quorrel.Engine.Navigation;

/// <summary>Finds smoothed routes and nearest walkable points on one grid.</summary>
internal sealed class PathFinder(ClearanceGrid grid)
{
    /// <summary>Overrating the distance left gives routes a little longer before smoothing, for a fraction of the search.</summary>
    private const float Greed = 1.4f;

    /// <summary>Nodes with less clearance cost more, so that routes round corners with some room to spare.</summary>
    private const float ComfortableClearance = 0.3f;

    private const float Diagonal = 1.4142135f;

    private readonly Islands _islands = new(grid);
    private readonly Visit[] _visits = new Visit[grid.Width * grid.Height];
    private readonly PriorityQueue<int, float> _frontier = new();
    private readonly List<Vector2> _trail = [];
    private int _search;

    /// <summary>Nodes looked at since this was last reset: the measure of how much work routes have cost.</summary>
    public int Effort { get; set; }

    public void OnGroundChanged() => _islands.Invalidate();

    public bool TryFindNearest(Vector2 point, float maxDistance, out Vector2 nearest)
    {
        nearest = point;
        if (grid.IsWalkable(point))
        {
            return true;
        }

        var node = _islands.NearestNode(point, Islands.Any, maxDistance + 2 * ClearanceGrid.Spacing);
        if (node < 0)
        {
            return false;
        }

        nearest = Approach(grid.PositionOf(node), point);
        return Vector2.Distance(point, nearest) <= maxDistance;
    }

    /// <summary>
    /// Fills in the corners of a route, without its start, and says whether it ends at the destination.
    /// When that cannot be reached, the route ends as near to it as the ground allows.
    /// </summary>
    public bool Find(Vector2 from, Vector2 to, List<Vector2> corners)
    {
        corners.Clear();
        if (grid.IsLineClear(from, to))
        {
            corners.Add(to);
            return true;
        }

        var start = _islands.NearestNode(from, Islands.Any, 4 * ClearanceGrid.Spacing);
        if (start < 0)
        {
            return false;
        }

        var goal = _islands.NearestNode(to, _islands.Of(start), float.PositiveInfinity);
        if (goal < 0)
        {
            return false;
        }

        var reached = grid.IsLineClear(grid.PositionOf(goal), to);
        var end = reached ? to : Approach(grid.PositionOf(goal), to);
        if (reached || !grid.IsLineClear(from, end))
        {
            Search(start, goal);
            Smooth(from, start, goal, end, corners);
        }

        corners.Add(end);
        return reached;
    }

    /// <summary>Goes the last bit from a node towards a point, as far as the wall between them.</summary>
    private Vector2 Approach(Vector2 node, Vector2 point)
    {
        var distance = Vector2.Distance(node, point);
        return distance <= 0 ? node : grid.Slide(node, (point - node) * float.Min(1, ClearanceGrid.Spacing / distance));
    }

    /// <summary>Best-first search between two nodes of one island.</summary>
    private void Search(int start, int goal)
    {
        var width = grid.Width;
        var (goalY, goalX) = Math.DivRem(goal, width);
        _search++;
        _frontier.Clear();
        _visits[start] = new Visit { Search = _search, Previous = start };
        _frontier.Enqueue(start, 0);
        while (_frontier.TryDequeue(out var node, out _) && node != goal)
        {
            if (_visits[node].Settled)
            {
                continue;
            }

            _visits[node].Settled = true;
            Effort++;
            var (y, x) = Math.DivRem(node, width);
            for (var dy = -1; dy <= 1; dy++)
            {
                for (var dx = -1; dx <= 1; dx++)
                {
                    var next = node + dy * width + dx;
                    ref var visit = ref _visits[next];
                    var seen = visit.Search == _search;
                    if ((seen && visit.Settled) || !grid.IsOpen(next) || !grid.IsOpen(node + dx) || !grid.IsOpen(node + dy * width))
                    {
                        continue;
                    }

                    var cost = _visits[node].Cost + (dx != 0 && dy != 0 ? Diagonal : 1) + (grid[next] < ComfortableClearance ? 1 : 0);
                    if (!seen || cost < visit.Cost)
                    {
                        visit = new Visit { Search = _search, Previous = node, Cost = cost };
                        var (leftX, leftY) = (goalX - x - dx, goalY - y - dy);
                        _frontier.Enqueue(next, cost + Greed * float.Sqrt(leftX * leftX + leftY * leftY));
                    }
                }
            }
        }
    }

    /// <summary>Pulls the trail of nodes taut, keeping only those at which the straight line would touch a wall.</summary>
    private void Smooth(Vector2 from, int start, int goal, Vector2 end, List<Vector2> corners)
    {
        _trail.Clear();
        _trail.Add(end);
        for (var node = goal; node != start; node = _visits[node].Previous)
        {
            _trail.Add(grid.PositionOf(node));
        }

        _trail.Add(grid.PositionOf(start));
        Effort += _trail.Count;
        for (var i = _trail.Count - 1; i > 0; i--)
        {
            if (!grid.IsLineClear(from, _trail[i - 1]))
            {
                from = _trail[i];
                corners.Add(from);
            }
        }
    }

    private struct Visit
    {
        public int Search;
        public int Previous;
        public float Cost;
        public bool Settled;
    }
}
