using Infrastructure.DataBaseAdapters;

namespace Infrastructure.Upgrades;

/// <summary>Reads and writes an owner's attribute levels.</summary>
public interface IOwnerAttributeDbAdapter
{
    IOwnerAttributeData GetAttributeData();

    void SetAttributeData(IOwnerAttributeData data);
}

/// <summary>Keeps a warehouse's capacity levels in a record next to the warehouse's own.</summary>
public sealed class WarehouseUpgradeDbAdapter(string key, IDataStorageService dataStorageService)
    : DBAdapterWithKey<WarehouseUpgradeData>(key, dataStorageService), IOwnerAttributeDbAdapter
{
    public IOwnerAttributeData GetAttributeData() => Get();

    public void SetAttributeData(IOwnerAttributeData data)
    {
        var stored = Get();
        stored._slots = data.Slots;
        Set(stored);
    }
}
