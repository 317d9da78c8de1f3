namespace Quorrel.Modules.Warehouse.Configs;

/// <summary>A warehouse's slots, in order, and the key under which it is saved.</summary>
public sealed class WarehouseConfig : IKeyHolder
{
    public List<SlotConfig> SlotConfigs = [];
    [Authored] private string _key = "";

    /// <summary>Empty in an asset, null in a configuration built in code. The two give different saved keys.</summary>
    [Authored] private string? _prefixKey = "";

    public WarehouseConfig()
    {
    }

    public WarehouseConfig(string key, List<SlotConfig> slotConfigs)
    {
        _key = key;
        _prefixKey = null;
        SlotConfigs = slotConfigs;
    }

    public string Key => GetKey();

    /// <summary>The full key as last shown to a designer.</summary>
    public string FullKey { get; private set; } = "";

    public string GetKey() => _prefixKey == "" ? _key : $"{_prefixKey}/{_key}";

    public void InitPrefixKey(string prefix)
    {
        _prefixKey = prefix;
        OnChangeKey();
    }

    public void OnChangeKey() => FullKey = GetKey();
}
