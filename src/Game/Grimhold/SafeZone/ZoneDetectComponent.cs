namespace Grimhold.SafeZone;

/// <summary>The zones and locations that the hero stands in; the last of each is the current one.</summary>
public record struct ZoneDetectComponent(List<ZoneCollider> ObjectIn, List<LocationCollider> LocationObjectIn);
