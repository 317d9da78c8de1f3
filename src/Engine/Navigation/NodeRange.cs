/*
 * Bounds the part of the grid that a changed outline makes the world redraw.
 */
namespace Quorrel.Engine.Navigation;

/// <summary>A rectangle of grid nodes, both ends included.</summary>
internal readonly record struct NodeRange(int MinX, int MinY, int MaxX, int MaxY)
{
    public bool IsEmpty => MinX > MaxX || MinY > MaxY;

    /// <summary>
    /// Ranges 0 to 3 and 5 to 9 give 5 to 3, which counts as empty.
    /// </summary>
    public NodeRange Within(NodeRange other) =>
        new(Math.Max(MinX, other.MinX), Math.Max(MinY, other.MinY), Math.Min(MaxX, other.MaxX), Math.Min(MaxY, other.MaxY));

    public NodeRange Including(int x, int y) => new(Math.Min(MinX, x), Math.Min(MinY, y), Math.Max(MaxX, x), Math.Max(MaxY, y));
}
