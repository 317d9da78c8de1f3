namespace Grimhold.Buildings;

/// <summary>Which delivery point a carrier is served at.</summary>
internal static class PointSelection
{
    /// <summary>A carrier at this speed or below counts as standing.</summary>
    public const float StandingSpeed = 0.05f;

    /// <summary>The point entered first. Hiding a point raises no exit, so hidden ones are dropped here.</summary>
    public static ResourceWastePoint? First(List<ResourceWastePoint> points)
    {
        points.RemoveAll(static point => !point.Owner.ActiveInHierarchy);
        return points.Count > 0 ? points[0] : null;
    }
}
