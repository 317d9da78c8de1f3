using Infrastructure.DataBaseAdapters;
using Quorrel.Modules.Description;

namespace Infrastructure.PlayerResources;

/// <summary>The saved keys of the resources that the player has met, oldest first.</summary>
public sealed class InterRewardResourceData : Data
{
    public List<string> IdsResources = [];
}

/// <summary>Remembers which resources the player has met, so that rewards offer only those.</summary>
public sealed class TrackerUnlockedResources(IDataStorageService storage)
{
    private readonly DBAdapterCachedWithKey<InterRewardResourceData> _dbAdapterCachedWithKey = new("TrackerUnlockedResources", storage);

    public IReadOnlyList<string> UnlockedResources => _dbAdapterCachedWithKey.Get().IdsResources;

    public void Unlock(List<ResourceConfig> resourceConfigs) => _dbAdapterCachedWithKey.ChangeValue(
        data => data.IdsResources = [.. data.IdsResources.Union(resourceConfigs.Select(resource => resource.GetKey()))]);
}
