/*
 * Creates conditions from ids, resources and configs, looking up what their constructors need.
 * Each condition subscribes to its source while it is being built, so it listens from the moment
 * it is returned until it is disposed.
 */
using Grimhold.UpgradableObjects;
using Infrastructure.Transactions;
using Infrastructure.Warehouses.Services;
using Quorrel.Modules.Description;

namespace Source.UnitLogics;

/// <summary>Builds conditions on warehouse amounts and on the levels of objects.</summary>
public sealed class UnitLogicFactory(ResourceConfigsDictProvider resourceConfigs, UpgradableObjectsContext upgradableObjects)
{
    public CheckerResourceFromMainWarehouse CreateCheckerResourceFromMainWarehouse(
        IWarehouseService warehouseService, string resourceId, double value) =>
        CreateCheckerResourceFromMainWarehouse(warehouseService, resourceConfigs[resourceId], value);

    public CheckerResourceFromMainWarehouse CreateCheckerResourceFromMainWarehouse(
        IWarehouseService warehouseService, IResourceConfig resource, double value) =>
        new(warehouseService, resource, value);

    /// <summary>
    /// Resolves the config to its live object through the context, so the condition follows that
    /// object's level and not the config.
    /// </summary>
    public CheckerUpgradableObjectLevel CreateCheckerUpgradableObjectLevel(UpgradableObjectConfig config, int level) =>
        new(upgradableObjects.GetContext(config).UpgradableObject, level);
}
