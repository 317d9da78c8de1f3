namespace Grimhold.EnemyZone;

/// <summary>A spawn and patrol point of a zone.</summary>
public sealed class TriggerPoints(Transform zonePoint, bool isEmpty = true)
{
    public Transform ZonePoint => zonePoint;

    /// <summary>True while no zombie is walking to the point.</summary>
    public bool IsEmpty { get; private set; } = isEmpty;

    /// <summary>Refills a list with the points that nobody is walking to.</summary>
    public static void CollectEmpty(List<TriggerPoints> points, List<TriggerPoints> empty)
    {
        empty.Clear();
        foreach (var point in points)
        {
            if (point.IsEmpty)
            {
                empty.Add(point);
            }
        }
    }

    public void SetIsEmpty(bool empty) => IsEmpty = empty;
}
