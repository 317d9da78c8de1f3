using Quorrel.Modules.Warehouse;
using Quorrel.Modules.Warehouse.Configs;

namespace Infrastructure.Warehouses.Models;

/// <summary>The copy of a warehouse that holds amounts set aside.</summary>
public sealed class ReserveWarehouse(ICreator creator, WarehouseConfig config) : Warehouse(creator, config)
{
    public const string Postfix = "_Reserved";
}
