/*
 * Wraps an authored warehouse configuration in an asset and exposes it through a getter.
 */
using Quorrel.Modules.Warehouse.Configs;

namespace Infrastructure.PlayerResources;

/// <summary>The wallet's slots.</summary>
public sealed class PlayerResourcesConfig : ConfigAsset
{
    [Authored] private WarehouseConfig _resourcesConfig = null!;

    public WarehouseConfig ResourcesConfig => _resourcesConfig;
}
