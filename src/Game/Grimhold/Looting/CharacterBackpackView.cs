using Infrastructure.New;

namespace Grimhold.Looting;

/// <summary>Names the warehouse that a character carries; without one it has no backpack.</summary>
public sealed class CharacterBackpackView : SceneComponent
{
    public WarehouseConfigSO? WarehouseConfigSo;
}
