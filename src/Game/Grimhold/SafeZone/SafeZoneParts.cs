using Grimhold.Characters;

namespace Grimhold.SafeZone;

/// <summary>What the hero needs to know which zone and location it is in, and whether it is safe there.</summary>
public static class SafeZoneParts
{
    public static void AddZones(this CharacterBuild character)
    {
        var view = character.View;
        if (view is { ZonePlayerTrigger: { } zones, LocationPlayerTrigger: { } locations })
        {
            character.Add(new ZoneDetectComponent(zones.OnStayInTrigger, locations.OnStayInTrigger));
        }

        if (view.SafeZonePlayerTrigger is { } heroShelter && character.Container.TryResolve<SafeZoneVolumeService>() is { } wildLook)
        {
            character.Add(new SafeZoneDetectComponent(heroShelter.OnStayInTrigger));
            character.Add(new WildVolumeComponent(wildLook.Volume));
        }
    }
}
