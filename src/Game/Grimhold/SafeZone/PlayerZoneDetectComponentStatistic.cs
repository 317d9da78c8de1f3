namespace Grimhold.SafeZone;

/// <summary>Remembers the hero's current zone for the advert reports.</summary>
public sealed class PlayerZoneDetectComponentStatistic
{
    private string? _zone;

    public void Set(string zone) => _zone = zone;

    public string? Get() => _zone;
}
