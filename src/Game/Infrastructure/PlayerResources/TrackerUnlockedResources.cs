using Infrastructure.DataBaseAdapters;
using Infrastructure.Transactions;
using Quorrel.Modules.Description;

namespace Infrastructure.PlayerResources;

/// <summary>The saved keys of the resources that the player has met, oldest first.</summary>
public sealed class InterRewardResourceData : Data
{
    public List<string> IdsResources = [];
}

/// <summary>Remembers which resources the player has met, so that rewards offer only those.</summary>
public sealed class TrackerUnlockedResources
{
    private readonly DBAdapterCachedWithKey<InterRewardResourceData> _dbAdapterCachedWithKey;

    public TrackerUnlockedResources(IDataStorageService storage, ResourceConfigsDictProvider resources)
    {
        _dbAdapterCachedWithKey = new("TrackerUnlockedResources", storage);

        // A save from another version of the game may name resources that this one lacks. They are written out at the next unlock.
        var ids = _dbAdapterCachedWithKey.Get().IdsResources;
        if (ids.Where(id => !resources.Resources.ContainsKey(id)).ToList() is { Count: > 0 } unknown)
        {
            ids.RemoveAll(unknown.Contains);
            Log.Warning($"Unlocked resources that the game does not know were dropped: {string.Join(", ", unknown)}");
        }
    }

    public IReadOnlyList<string> UnlockedResources => _dbAdapterCachedWithKey.Get().IdsResources;

    public void Unlock(List<ResourceConfig> resourceConfigs) => _dbAdapterCachedWithKey.ChangeValue(
        data => data.IdsResources = [.. data.IdsResources.Union(resourceConfigs.Select(resource => resource.GetKey()))]);
}
