/*
 * Turns the list of warehouse assets into contexts in one dictionary, bound once it is full; the
 * asset list and the backpack's holder must be resolvable before this runs.
 */
using Grimhold.Looting;
using Infrastructure.New;
using Infrastructure.Warehouses.Configs;
using Infrastructure.Warehouses.Models;

namespace Infrastructure.Warehouses.Installers;

/// <summary>Builds every configured warehouse, and hands the backpack to its holder.</summary>
public sealed class WarehouseModelsInstaller : Installer
{
    public override void InstallBindings()
    {
        var backpack = Container.Resolve<PlayerBackpackWarehouse>();
        var warehouses = Container.Create<WarehouseDictionary>();
        foreach (var asset in Container.Resolve<List<WarehouseConfigSO>>())
        {
            // A plain asset fails the cast and passes null, so its service stays unlocked and its
            // capacities are left alone.
            var context = new WarehouseContext(Container, asset.Config, (asset as WarehouseUpgradableConfigSO)?.UpgradeConfigs);
            warehouses.AddItem(asset.Config, context);
            if (asset == backpack.WarehouseConfigSo)
            {
                backpack.SetPlayerBackpackWarehouse(context);
            }
        }

        Container.BindValue(warehouses);
        Container.Bind<RoomsWarehouseDictionary>().Eager();
    }
}
