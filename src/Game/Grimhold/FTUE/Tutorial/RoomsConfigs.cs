using Grimhold.BuildingSystems;
using Grimhold.UpgradableObjects;

namespace Grimhold.FTUE;

/// <summary>The buildings that a tutorial script may refer to.</summary>
public sealed class RoomsConfigs
{
    public UpgradableObjectConfig? Main, Storage, FirstTurret, Turret2, Turret3, Hp, Inventory, Damage, WoodStorage, StoneStorage;
    public UpgradableObjectConfig? Bridge_1, Bridge_2, Bridge_3;
    public RoomConfig? Upgrade, WoodRoom;
}
