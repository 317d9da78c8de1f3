using Infrastructure.Components;
using Infrastructure.New;
using Quorrel.Modules.Warehouse.Configs;

namespace Infrastructure.QuestSystem;

/// <summary>An amount of a resource, and the warehouse that it is measured in.</summary>
public interface IAccumulateResourceConfig
{
    ResourceValue TargetResource { get; }

    WarehouseConfig WarehouseConfig { get; }
}

/// <inheritdoc/>
public sealed class AccumulateResourceConfig : IAccumulateResourceConfig
{
    [Authored] private ResourceValue _resourceValue = null!;
    [Authored] private WarehouseConfigSO _warehouseConfig = null!;

    public ResourceValue TargetResource => _resourceValue;
    public WarehouseConfig WarehouseConfig => _warehouseConfig.Config;
}
