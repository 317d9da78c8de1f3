using Quorrel.Modules.Warehouse;
using Quorrel.Modules.Warehouse.Configs;

namespace Infrastructure.Warehouses.Models;

/// <summary>The copy of a warehouse that holds the space promised to deliveries on their way.</summary>
public sealed class BookingWarehouse(ICreator creator, WarehouseConfig config) : Warehouse(creator, config)
{
    public const string Postfix = "_Booked";
}
