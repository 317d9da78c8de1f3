namespace Quorrel.Engine.Navigation;

/// <summary>A figure on the ground, in world x and z: a filled polygon, or a line (or a single point) thickened by a radius.</summary>
internal sealed class Outline
{
    public Outline(Vector2[] points, bool filled, float radius)
    {
        Points = points;
        Filled = filled;
        Radius = radius;
        Min = points.Aggregate(Vector2.Min) - new Vector2(radius);
        Max = points.Aggregate(Vector2.Max) + new Vector2(radius);
    }

    public Vector2[] Points { get; }
    public bool Filled { get; }
    public float Radius { get; }
    public Vector2 Min { get; }
    public Vector2 Max { get; }

    public int EdgeCount => Filled ? Points.Length : Math.Max(1, Points.Length - 1);

    public (Vector2 From, Vector2 To) Edge(int index) => (Points[index], Points[(index + 1) % Points.Length]);
}
