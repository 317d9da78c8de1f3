using Infrastructure.Components;
using Infrastructure.DataBaseAdapters;

namespace Grimhold.UpgradableObjects;

/// <summary>The saved level of an object.</summary>
public sealed class UpgradableObjectData : LevelData;

/// <summary>Keeps an object's level under its key.</summary>
public sealed class UpgradableObjectDbAdapter(string key, IDataStorageService storage)
    : DBAdapterWithKey<UpgradableObjectData>(key, storage);

/// <summary>An object's level, saved at every change. It checks no bounds; its callers do.</summary>
public sealed class UpgradableObjectModel(UpgradableObjectConfig config, UpgradableObjectDbAdapter adapter) : IUpgradableObject
{
    private readonly UpgradableObjectData _data = adapter.Get() is var saved && saved.Level > config.MaxLevel
        ? adapter.SetAside($"{config.AssetName} has no level {saved.Level}; its last is {config.MaxLevel}.")
        : saved;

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

    private void SetLevel(int level)
    {
        _data.Level = level;
        adapter.Set(_data);
        OnUpdateLevel?.Invoke(level);
    }
}
