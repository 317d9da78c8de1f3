namespace Quorrel.Modules.QuestsModule.Common;

/// <summary>A bare key, for looking things up.</summary>
public sealed class KeyHolder(string key) : IKeyHolder
{
    public string Key { get; set; } = key;

    public string GetKey() => Key;
}
