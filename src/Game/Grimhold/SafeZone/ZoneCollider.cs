using Infrastructure.Triggers;

namespace Grimhold.SafeZone;

/// <summary>Marks a small named part of the map.</summary>
public sealed class ZoneCollider : SceneComponent
{
    [Authored] private string _zoneName = "";

    public string ZoneName => _zoneName;
}

/// <summary>Lists the zones that the hero stands in.</summary>
public sealed class ZonePlayerTrigger : Trigger<ZoneCollider>;
