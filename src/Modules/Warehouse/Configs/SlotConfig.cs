using Quorrel.Modules.Description;

namespace Quorrel.Modules.Warehouse.Configs;

/// <summary>One resource of a warehouse and how much of it fits.</summary>
public sealed class SlotConfig
{
    [Authored] private ResourceConfig _resource = null!;
    [Authored] private bool isInfinity;
    [Authored] private double _capacity;

    public SlotConfig()
    {
    }

    public SlotConfig(ResourceConfig resource, double capacity)
    {
        _resource = resource;
        _capacity = capacity;
    }

    public IResourceConfig ResourceConfig => _resource;
    public bool IsInfinity => isInfinity;

    /// <summary>An unlimited slot has the largest finite capacity, because infinity cannot be saved as JSON.</summary>
    public double Capacity => isInfinity ? double.MaxValue : _capacity;
}
