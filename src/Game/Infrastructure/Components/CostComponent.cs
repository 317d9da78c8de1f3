/*
 * Pairs the resource that an upgrade is paid in with a progression of amounts. Price lookups and
 * the top level are both passed straight to that progression, which does the calculation.
 */
using Quorrel.Modules.Description;
using Quorrel.Modules.Description.Components;

namespace Infrastructure.Components;

/// <summary>What each level of an upgrade costs.</summary>
public sealed class CostComponent : Component
{
    [Authored] private ResourceConfig _resourceConfig = null!;
    [Authored] private ProgressionValue _cost = new();

    public ResourceConfig ResourceConfig => _resourceConfig;

    public double GetValue(int level) => _cost.GetValue(level);

    public void SetMaxLevel(int level) => _cost.SetMaxLevel(level);
}
