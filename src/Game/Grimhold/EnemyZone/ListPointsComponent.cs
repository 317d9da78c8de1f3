namespace Grimhold.EnemyZone;

/// <summary>The points that a zombie patrols between, shared with the rest of its zone.</summary>
public struct ListPointsComponent
{
    public List<TriggerPoints> Points;

    public void Init(List<TriggerPoints> points) => Points = points;
}
