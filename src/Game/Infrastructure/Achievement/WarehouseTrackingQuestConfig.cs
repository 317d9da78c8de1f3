/*
 * Describes a warehouse quest by its resource and warehouses, and builds the quest's key from
 * both.
 */
using Infrastructure.New;
using Quorrel.Modules.Description;
using Quorrel.Modules.QuestsModule.Configs;
using Quorrel.Modules.QuestsModule.Trackers;

namespace Infrastructure.Achievement;

public interface IWarehouseTrackingData : ITrackingData
{
    IResourceConfig? ResourceConfig { get; }

    WarehouseConfigSO?[] WarehouseConfigs { get; }
}

/// <summary>A pooled quest that follows the total of one resource over some warehouses.</summary>
public sealed class WarehouseTrackingQuestConfig : QuestConfig, IWarehouseTrackingData
{
    [Authored] private IResourceConfig? resourceConfig;

    public IResourceConfig? ResourceConfig => resourceConfig;

    [Authored]
    public WarehouseConfigSO?[] WarehouseConfigs { get; private set; } = [];

    public void GenerateKey()
    {
        // Only an empty list is refused; a list whose entries are all null passes and gets
        // placeholders.
        if (WarehouseConfigs.Length == 0)
        {
            throw new InvalidOperationException($"{this} lists no warehouse.");
        }

        // Each entry gives one part in list order, and the resource comes last, so two warehouses
        // make a key of three parts even if one is null.
        var warehouses = WarehouseConfigs.Select(asset => asset?.Config.GetKey() ?? "missing_warehouse");
        GenerateKeyFrom([.. warehouses, resourceConfig?.GetKey() ?? "missing_resource_config"]);
    }
}
