namespace Infrastructure.DataBaseAdapters;

/// <summary>Saved levels by slot key.</summary>
public sealed class AttributeData : Data
{
    public List<AttributeSlotData> _slots = [];

    public List<AttributeSlotData> Slots => _slots;

    public static AttributeSlotData InitSlot(string slotKey) => new(slotKey, 0);

    /// <summary>The slot with this key, added at level 0 if there is none yet.</summary>
    public AttributeSlotData GetSlot(string slotKey)
    {
        if (_slots.Find(candidate => candidate.slotKey == slotKey) is not { } slot)
        {
            _slots.Add(slot = InitSlot(slotKey));
        }

        return slot;
    }

    public int GetLevel(string slotKey) => GetSlot(slotKey).level;

    public void AddLevel(string slotKey) => GetSlot(slotKey).level++;
}

/// <summary>One saved level.</summary>
[Saved]
public sealed class AttributeSlotData(string slotKey, int level)
{
    public string slotKey = slotKey;
    public int level = level;

    public AttributeSlotData() : this("none", 0)
    {
    }
}
