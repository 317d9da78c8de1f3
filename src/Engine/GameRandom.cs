namespace Quorrel.Engine;

/// <summary>The current runtime's seeded random numbers.</summary>
public static class GameRandom
{
    /// <summary>From 0 up to, but not including, 1.</summary>
    public static float Value => Runtime.Current.Random.NextSingle();

    /// <summary>From <paramref name="min"/> up to, but not including, <paramref name="max"/>; an empty range gives its start.</summary>
    public static int Range(int min, int max) => max <= min ? min : Runtime.Current.Random.Next(min, max);

    public static float Range(float min, float max) => min + (max - min) * Value;

    /// <summary>A point spread evenly over the disc of radius 1.</summary>
    public static Vector2 InsideCircle()
    {
        var (sin, cos) = float.SinCos(Value * float.Tau);
        return new Vector2(cos, sin) * float.Sqrt(Value);
    }

    /// <summary>A point spread evenly through the ball of radius 1.</summary>
    public static Vector3 InsideSphere()
    {
        Vector3 point;
        do
        {
            point = new Vector3(Range(-1f, 1f), Range(-1f, 1f), Range(-1f, 1f));
        }
        while (point.LengthSquared() > 1);
        return point;
    }
}
