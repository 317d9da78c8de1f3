using Infrastructure.New;
using Infrastructure.Warehouses.Models;

namespace Grimhold.Looting;

/// <summary>Where the whole game finds the warehouse that the hero carries.</summary>
public sealed class PlayerBackpackWarehouse
{
    [Authored] private WarehouseConfigSO _playerBackpack = null!;
    private WarehouseContext _playerWarehouseContext = null!;

    public WarehouseConfigSO WarehouseConfigSo => _playerBackpack;
    public WarehouseContext BackpackWarehouse => _playerWarehouseContext;

    public void SetPlayerBackpackWarehouse(WarehouseContext context) => _playerWarehouseContext = context;
}
