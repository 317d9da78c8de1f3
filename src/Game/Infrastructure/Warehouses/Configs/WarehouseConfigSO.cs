using Quorrel.Modules.Description;
using Quorrel.Modules.Warehouse.Configs;

namespace Infrastructure.New;

/// <summary>A warehouse that exists from the start of the game, such as a backpack.</summary>
public class WarehouseConfigSO : ConfigAsset
{
    [Authored] private WarehouseConfig _config = null!;
    [Authored] private ResourceConfig? _input;
    [Authored] private ResourceConfig? _output;

    public WarehouseConfig Config => _config;
    public ResourceConfig? InputResourceConfig => _input;
    public ResourceConfig? OutputResourceConfig => _output;
}
