namespace Quorrel.Engine.Rendering.Landscape;

/// <summary>
/// A shape on the ground, in x and z: a rounded box (a disc when it has only a radius), or a smooth strip through points.
/// </summary>
public sealed class Footprint
{
    private const int Smoothings = 2;

    public Vector2 At;
    public Vector2 Size;

    /// <summary>How round the corners are.</summary>
    public float Radius;

    public List<Vector2> Points = [];
    public float Width;

    private List<Vector2>? _curve;

    /// <summary>The corners of the least box around the shape.</summary>
    public (Vector2 Min, Vector2 Max) Extent => Points.Count > 0
        ? (Points.Aggregate(Vector2.Min) - new Vector2(Width / 2), Points.Aggregate(Vector2.Max) + new Vector2(Width / 2))
        : (At - HalfSize, At + HalfSize);

    private Vector2 HalfSize => Vector2.Max(Size / 2, new Vector2(Radius));

    /// <summary>How far inside the edge a point lies; negative outside.</summary>
    public float Depth(Vector2 point)
    {
        if (Points.Count == 0)
        {
            var beyond = Vector2.Abs(point - At) - HalfSize + new Vector2(Radius);
            return Radius - Vector2.Max(beyond, Vector2.Zero).Length() - Math.Min(Math.Max(beyond.X, beyond.Y), 0);
        }

        _curve ??= Smoothed(Points);
        var nearest = float.MaxValue;
        for (var i = 1; i < _curve.Count; i++)
        {
            var (along, offset) = (_curve[i] - _curve[i - 1], point - _curve[i - 1]);
            var share = Math.Clamp(Vector2.Dot(offset, along) / Math.Max(along.LengthSquared(), 1e-6f), 0, 1);
            nearest = Math.Min(nearest, Vector2.DistanceSquared(offset, along * share));
        }

        return Width / 2 - float.Sqrt(nearest);
    }

    private static List<Vector2> Smoothed(List<Vector2> points)
    {
        for (var pass = 0; pass < Smoothings; pass++)
        {
            var cut = points.Zip(points.Skip(1))
                .SelectMany(side => new[] { Vector2.Lerp(side.First, side.Second, 0.25f), Vector2.Lerp(side.First, side.Second, 0.75f) });
            points = [points[0], .. cut, points[^1]];
        }

        return points;
    }
}
