using Quorrel.Modules.Description;
using Quorrel.Modules.Description.Components;

namespace Infrastructure.Components;

/// <summary>What each level of an upgrade yields: a capacity, health or damage.</summary>
public sealed class ValueComponent : Component
{
    [Authored] private ResourceConfig? _resourceConfig;
    [Authored] private ProgressionValue _cost = new();

    public ResourceConfig? ResourceConfig => _resourceConfig;

    public double GetValue(int level) => _cost.GetValue(level);

    public void SetMaxLevel(int level) => _cost.SetMaxLevel(level);
}
