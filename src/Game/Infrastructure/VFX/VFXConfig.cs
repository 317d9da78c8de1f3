using Quorrel.Modules.ObjectReferenceMoudle;

namespace Infrastructure.VFX;

public enum VFXEventType
{
    None = 0,
    ObjectUnlocked = 1,
    ObjectUpgraded = 2,
    RevenueCoint = 3,
    BuildingChangeTier = 4,
    RewardCoin = 5,
}

/// <summary>The pooled effects.</summary>
public sealed class VFXConfig : ConfigAsset
{
    public const string Path = "Configs/VFX/VFXConfig";

    public List<VFXDescription> VFX = [];
}

/// <summary>One effect's pool, found by its name or its event type.</summary>
public sealed class VFXDescription
{
    public string name = "";
    public int count = 1;
    public ObjectReference ObjectReference = null!;
    public VFXEventType EventType;
}
