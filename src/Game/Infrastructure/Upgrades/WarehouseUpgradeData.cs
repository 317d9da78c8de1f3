namespace Infrastructure.Upgrades;

/// <summary>The saved levels of an owner's attributes.</summary>
public interface IOwnerAttributeData
{
    List<UpgradeSlotData> Slots { get; }

    int GetLevel(string key);

    void AddLevel(string key);
}

/// <summary>The saved level of one slot.</summary>
[Saved]
public sealed class UpgradeSlotData
{
    public string slotKey = "none";
    public int level;
}

/// <summary>The saved capacity levels of a warehouse's slots.</summary>
public sealed class WarehouseUpgradeData : Data, IOwnerAttributeData
{
    public List<UpgradeSlotData> _slots = [];

    public List<UpgradeSlotData> Slots => _slots;

    public int GetLevel(string key) => GetSlot(key).level;

    public void AddLevel(string key) => GetSlot(key).level++;

    public void SetLevel(string key, int level) => GetSlot(key).level = level;

    private UpgradeSlotData GetSlot(string key)
    {
        var slot = _slots.Find(entry => entry.slotKey == key);
        if (slot is null)
        {
            slot = new UpgradeSlotData { slotKey = key };
            _slots.Add(slot);
        }

        return slot;
    }
}
