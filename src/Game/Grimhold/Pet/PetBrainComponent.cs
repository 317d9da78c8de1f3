namespace Grimhold.Pet;

/// <summary>Whom the dog follows, and the dig spots it knows of.</summary>
public struct PetBrainComponent(int parentEntity, Transform root)
{
    public int ParentEntity = parentEntity;
    public Transform Root = root;
    public List<LootboxZoneView> LootboxZoneInTrigger = [];

    /// <summary>Digs up the known spot that stands at the given transform, and forgets it.</summary>
    public readonly void DisableLootboxZone(Transform spot)
    {
        if (LootboxZoneInTrigger.Find(zone => zone.Transform == spot) is { } found)
        {
            found.DigChest();
            LootboxZoneInTrigger.Remove(found);
        }
    }
}

/// <summary>Sends the dog to a follow point; the timer counts towards choosing the point again.</summary>
public record struct GoToOwnerCommand(Transform? Target, float TimeOut = 0);

/// <summary>Sends the dog to a dig spot.</summary>
public record struct GoLootboxZoneCommand(Transform? Target, float TimeOut = 0);
