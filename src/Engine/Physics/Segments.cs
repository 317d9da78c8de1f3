namespace Quorrel.Engine.Physics;

/// <summary>Distances between points and line segments.</summary>
internal static class Segments
{
    private const float Tiny = 1e-10f;

    public static Vector3 Nearest(Vector3 from, Vector3 to, Vector3 point)
    {
        var along = to - from;
        float lengthSquared = along.LengthSquared();
        return lengthSquared < Tiny ? from : from + along * Math.Clamp(Vector3.Dot(point - from, along) / lengthSquared, 0, 1);
    }

    public static float DistanceSquared(Vector3 firstFrom, Vector3 firstTo, Vector3 secondFrom, Vector3 secondTo)
    {
        var first = firstTo - firstFrom;
        var second = secondTo - secondFrom;
        var offset = firstFrom - secondFrom;
        float cross = Vector3.Dot(first, second);
        float determinant = first.LengthSquared() * second.LengthSquared() - cross * cross;

        // Start where the two lines pass closest (anywhere, if they are parallel), then clamp to each segment in turn.
        float share = determinant < Tiny
            ? 0
            : Math.Clamp((cross * Vector3.Dot(second, offset) - second.LengthSquared() * Vector3.Dot(first, offset)) / determinant, 0, 1);
        var onSecond = Nearest(secondFrom, secondTo, firstFrom + first * share);
        return Vector3.DistanceSquared(Nearest(firstFrom, firstTo, onSecond), onSecond);
    }
}
