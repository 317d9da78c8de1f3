namespace Grimhold.SafeZone;

/// <summary>The safe zones that an entity is inside.</summary>
public record struct SafeZoneDetectComponent(IReadOnlyList<SafeZoneCollider> ObjectIn)
{
    public readonly int Count => ObjectIn.Count;

    public readonly SafeZoneCollider Last() => ObjectIn[^1];

    public void Init(IReadOnlyList<SafeZoneCollider> zones) => ObjectIn = zones;
}

/// <summary>Where a zombie heads when it makes for the base, or a worker when it unloads.</summary>
public record struct BaseComponent(Transform BasePoint);
