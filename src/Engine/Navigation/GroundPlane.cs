namespace Quorrel.Engine.Navigation;

/// <summary>Converts between world points and the x and z that navigation works in.</summary>
internal static class GroundPlane
{
    public static Vector2 OnGround(this Vector3 point) => new(point.X, point.Z);

    public static Vector3 AtHeight(this Vector2 point, float height) => new(point.X, height, point.Y);
}
