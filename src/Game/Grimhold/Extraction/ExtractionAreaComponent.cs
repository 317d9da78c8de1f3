namespace Grimhold.Extraction;

/// <summary>An extraction area and its places.</summary>
public record struct ExtractionAreaComponent(string Key, IReadOnlyList<ExtractableResourcePlaceView> SpawnPoints)
{
    public readonly List<ExtractableResourcePlaceView> GetFreePlace() => [.. SpawnPoints.Where(place => place.IsFree)];
}
