using Infrastructure.Components;
using Infrastructure.DataBaseAdapters;
using Quorrel.Modules.Description;

namespace Grimhold.UpgradableObjects;

/// <summary>The saved level of an object.</summary>
public sealed class UpgradableObjectData : LevelData;

/// <summary>Keeps an object's level under its key.</summary>
public sealed class UpgradableObjectDbAdapter(string key, IDataStorageService storage)
    : DBAdapterWithKey<UpgradableObjectData>(key, storage);

/// <summary>An object's level, saved at every change. It checks no bounds; its callers do.</summary>
/// <param name="priceOnPad">The capacities saved in the object's pad, which is opened for the price of the step after the level.</param>
public sealed class UpgradableObjectModel(
    UpgradableObjectConfig config, UpgradableObjectDbAdapter adapter, Func<IResourceConfig, double>? priceOnPad = null) : IUpgradableObject
{
    private readonly UpgradableObjectData _data = Load(config, adapter, priceOnPad);

    public event Action<int>? OnUpdateLevel;
    public event Action<bool>? OnUpdateLock;

    public int Level => _data.Level;
    public int MaxLevel => config.MaxLevel;
    public bool IsLastLevel => Level >= MaxLevel;
    public bool IsLocked { get; private set; } = true;

    public List<ResourceValue> GetCost() => config.Upgrades[Level].Costs;

    public void Upgrade() => SetLevel(Level + 1);

    public void Downgrade() => SetLevel(Level - 1);

    public void SetLocked(bool locked)
    {
        IsLocked = locked;
        OnUpdateLock?.Invoke(locked);
    }

    private static UpgradableObjectData Load(
        UpgradableObjectConfig config, UpgradableObjectDbAdapter adapter, Func<IResourceConfig, double>? priceOnPad)
    {
        var saved = adapter.Get();
        if (saved.Level > config.MaxLevel)
        {
            saved = adapter.SetAside($"{config.AssetName} has no level {saved.Level}; its last is {config.MaxLevel}.");
        }

        // A level record that was lost or set aside reads as unbuilt, while the pad still asks for the price of a later step: the
        // object stood at that step's level, and quests that need it built would wait for ever.
        if (priceOnPad is not null && LevelAskedFor(config, priceOnPad) is { } asked && asked > saved.Level)
        {
            Log.Warning($"{config.AssetName} was saved at level {saved.Level}, but its pad asks for the price of step {asked + 1}: "
                + $"it is restored to level {asked}.");
            saved.Level = asked;
            adapter.Set(saved);
        }

        return saved;
    }

    /// <summary>The one level whose next price the pad's capacities are, if exactly one fits; none while the pad is closed.</summary>
    private static int? LevelAskedFor(UpgradableObjectConfig config, Func<IResourceConfig, double> priceOnPad)
    {
        var resources = config.Upgrades.SelectMany(step => step.Costs)
            .Select(cost => (IResourceConfig)cost.ResourceConfig).Distinct().ToList();
        if (resources.All(resource => priceOnPad(resource) <= 0))
        {
            return null;
        }

        var fitting = Enumerable.Range(0, config.Upgrades.Count).Where(level => resources.All(resource => priceOnPad(resource)
            == config.Upgrades[level].Costs.Where(cost => cost.ResourceConfig == resource).Sum(cost => cost.Value))).ToList();
        return fitting.Count == 1 ? fitting[0] : null;
    }

    private void SetLevel(int level)
    {
        _data.Level = level;
        adapter.Set(_data);
        OnUpdateLevel?.Invoke(level);
    }
}
