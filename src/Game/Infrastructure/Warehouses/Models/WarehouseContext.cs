/*
 * Assembles a warehouse from its config: a main, a reserve and a booking copy, grouped and handed
 * to a new service. What it makes for the warehouse is bound in a child container, apart from
 * other warehouses. The service's constructor already moves amounts between the copies, so all
 * three must exist before it.
 */
using Infrastructure.Containers.Base;
using Infrastructure.Transactions;
using Infrastructure.Upgrades;
using Infrastructure.Upgrades.Configs;
using Infrastructure.Warehouses.Services;
using Quorrel.Modules.Warehouse;
using Quorrel.Modules.Warehouse.Configs;

namespace Infrastructure.Warehouses.Models;

/// <summary>One configured warehouse, ready for use: its three copies and its service, in a container of their own.</summary>
public sealed class WarehouseContext
{
    private readonly Container _subcontainer;

    public WarehouseContext(Container container, WarehouseConfig warehouseConfig, List<UpgradeConfig>? upgradeConfigs = null)
    {
        // Set first, because CopyConfig reads this property.
        WarehouseConfig = warehouseConfig;
        _subcontainer = container.CreateChild();
        ICreator creator = Keep<ICreator>(_subcontainer.Create<CreatorInDiContainer>());
        Keep(warehouseConfig);

        var main = Keep(new Warehouse(creator, warehouseConfig));
        var reserve = Keep(new ReserveWarehouse(creator, CopyConfig(ReserveWarehouse.Postfix)));
        var booking = Keep(new BookingWarehouse(creator, CopyConfig(BookingWarehouse.Postfix)));

        WarehouseService = Keep<IWarehouseService>(new WarehouseService(
            creator.Instantiate<WarehouseUpgradeDbAdapter>($"{warehouseConfig.GetKey()}/upgrades"),
            warehouseConfig,
            new WarehousesGroup(main, booking, reserve),
            container.Resolve<ResourceConfigsDictProvider>(),
            container.Resolve<ContextDictionary>(),
            upgradeConfigs));
    }

    public IWarehouseService WarehouseService { get; private set; }
    public WarehouseConfig WarehouseConfig { get; }

    /// <summary>
    /// The old binding goes before the new one is added. Code that already took the former service
    /// from the property keeps that one.
    /// </summary>
    public void Rebind(IWarehouseService service)
    {
        _subcontainer.Unbind<IWarehouseService>();
        WarehouseService = Keep(service);
    }

    /// <summary>
    /// Same slots under another key: a warehouse "store" gets "store_Reserved" and "store_Booked",
    /// which keeps the copies apart.
    /// </summary>
    private WarehouseConfig CopyConfig(string postfix) => new(WarehouseConfig.GetKey() + postfix, WarehouseConfig.SlotConfigs);

    private T Keep<T>(T instance) where T : class
    {
        _subcontainer.BindValue(instance);
        return instance;
    }
}
