/*
 * Splits the open nodes of the grid into islands, joined through side neighbours but not
 * diagonals, and finds the node of an island nearest to a point. Invalidate only marks the labels
 * stale, and the next call of Of floods the whole grid again. NearestNode does not relabel, so a
 * numbered island passed to it must come from Of since the last Invalidate.
 */
namespace Quorrel.Engine.Navigation;

/// <summary>Numbers the separate pieces of the ground, so that a destination out of reach is known without a search.</summary>
internal sealed class Islands(ClearanceGrid grid)
{
    public const int Any = -1;

    /// <summary>
    /// 0 marks a node that is closed or not yet reached. Islands count from 1, so island n has its
    /// extent at index n - 1.
    /// </summary>
    private readonly int[] _labels = new int[grid.Width * grid.Height];
    private readonly List<NodeRange> _extents = [];
    private readonly Stack<int> _seeds = new();
    private bool _stale = true;

    public void Invalidate() => _stale = true;

    /// <summary>The island of an open node.</summary>
    public int Of(int node)
    {
        if (_stale)
        {
            Label();
        }

        return _labels[node];
    }

    /// <summary>The open node of an island nearest to a point, or -1 when there is none within the distance.</summary>
    public int NearestNode(Vector2 point, int island, float maxDistance)
    {
        var extent = island == Any ? grid.Whole : _extents[island - 1];
        var inside = Vector2.Clamp(point, grid.PositionOf(extent.MinX, extent.MinY), grid.PositionOf(extent.MaxX, extent.MaxY));
        var approachSquared = Vector2.DistanceSquared(point, inside);
        var (centreX, centreY) = grid.NodeNear(inside);
        var rings = Math.Max(extent.MaxX - extent.MinX, extent.MaxY - extent.MinY);
        var (best, bestSquared) = (-1, maxDistance * maxDistance);
        for (var ring = 0; ring <= rings; ring++)
        {
            // One ring is given away because the clamped point may lie off its centre node. The
            // squares can be added since the clamped point is the nearest in the box: 3 to reach
            // it and 4 more inside mean at least 5 in all.
            var least = Math.Max(0, ring - 1) * ClearanceGrid.Spacing;
            if (approachSquared + least * least > bestSquared)
            {
                break;
            }

            for (var y = Math.Max(centreY - ring, extent.MinY); y <= Math.Min(centreY + ring, extent.MaxY); y++)
            {
                // The top and bottom rows of a ring are walked whole, the rows between only at
                // their two ends. Ring 0 takes the first case, so the step is never 0.
                var step = Math.Abs(y - centreY) == ring ? 1 : 2 * ring;
                for (var x = centreX - ring; x <= centreX + ring; x += step)
                {
                    var node = y * grid.Width + x;
                    if (x < extent.MinX || x > extent.MaxX || !(island == Any ? grid.IsOpen(node) : _labels[node] == island))
                    {
                        continue;
                    }

                    var distanceSquared = Vector2.DistanceSquared(point, grid.PositionOf(x, y));
                    if (distanceSquared < bestSquared)
                    {
                        (best, bestSquared) = (node, distanceSquared);
                    }
                }
            }
        }

        return best;
    }

    private void Label()
    {
        _stale = false;
        Array.Clear(_labels);
        _extents.Clear();
        for (var node = 0; node < _labels.Length; node++)
        {
            if (IsUnlabelled(node))
            {
                _extents.Add(Flood(node, _extents.Count + 1));
            }
        }
    }

    /// <summary>Fills row by row. The grid's border is never open, so no neighbour is out of range.</summary>
    private NodeRange Flood(int first, int label)
    {
        var width = grid.Width;
        var extent = new NodeRange(first % width, first / width, first % width, first / width);
        _seeds.Push(first);
        while (_seeds.TryPop(out var node))
        {
            // Another run may have filled this seed since it was pushed.
            if (!IsUnlabelled(node))
            {
                continue;
            }

            while (IsUnlabelled(node - 1))
            {
                node--;
            }

            extent = extent.Including(node % width, node / width);
            var (wasAbove, wasBelow) = (false, false);
            for (; IsUnlabelled(node); node++)
            {
                _labels[node] = label;
                wasAbove = SeedRun(node + width, wasAbove);
                wasBelow = SeedRun(node - width, wasBelow);
            }

            extent = extent.Including((node - 1) % width, node / width);
        }

        return extent;
    }

    /// <summary>
    /// Pushes one seed for each unbroken run in the neighbouring row: open, open, closed, open
    /// gives two. The result is passed back in for the next node.
    /// </summary>
    private bool SeedRun(int node, bool runIsSeeded)
    {
        var unlabelled = IsUnlabelled(node);
        if (unlabelled && !runIsSeeded)
        {
            _seeds.Push(node);
        }

        return unlabelled;
    }

    private bool IsUnlabelled(int node) => _labels[node] == 0 && grid.IsOpen(node);
}
