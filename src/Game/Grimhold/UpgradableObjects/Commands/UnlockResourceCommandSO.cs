/*
 * Hands the whole authored list to the container's TrackerUnlockedResources in one call, even when
 * the list is empty.
 */
using Infrastructure.PlayerResources;
using Quorrel.Modules.Description;

namespace Grimhold.UpgradableObjects;

/// <summary>Lets rewards offer some resources.</summary>
public sealed class UnlockResourceCommandSO : CommandSO
{
    [Authored] private List<ResourceConfig> _resourceConfigs = [];

    public override void Execute(Container container) => container.Resolve<TrackerUnlockedResources>().Unlock(_resourceConfigs);
}
