using Infrastructure.Triggers;

namespace Grimhold.SafeZone;

/// <summary>Marks a large named part of the map.</summary>
public sealed class LocationCollider : SceneComponent
{
    [Authored] private string _locationName = "";

    public string LocationName => _locationName;
}

/// <summary>Lists the locations that the hero stands in.</summary>
public sealed class LocationPlayerTrigger : Trigger<LocationCollider>;
