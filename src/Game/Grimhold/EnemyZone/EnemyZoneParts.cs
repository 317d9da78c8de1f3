using Grimhold.Characters;
using Grimhold.SafeZone;

namespace Grimhold.EnemyZone;

/// <summary>What a zombie needs to keep out of the camp, walk on the base, and belong to the zone that it rose in.</summary>
public static class EnemyZoneParts
{
    public static void AddEnemyZones(this CharacterBuild character, Transform basePoint)
    {
        var view = character.View;
        if (view.SafeZoneEnemyTrigger is { } zombieShelter)
        {
            character.Add(new SafeZoneDetectComponent(zombieShelter.OnStayInTrigger));
            character.Add(new BaseComponent(basePoint));
        }

        if (view.EnemyParentZoneTrigger is { } home)
        {
            character.Add(new EnemyParentZoneComponent { InTrigger = home.OnStayInTrigger, Parent = home.Transform });
        }
    }
}
