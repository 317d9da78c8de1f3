namespace Quorrel.Engine.Storage;

/// <summary>A save that lasts as long as this object: hand it to a second runtime to restart on it.</summary>
public sealed class MemorySaveFile : ISaveFile
{
    public Dictionary<string, object> Values { get; init; } = [];

    /// <summary>Refuses every commit, as a full disk would.</summary>
    public bool IsFull { get; set; }

    public string? Notice => null;

    /// <summary>What was committed when the backup was last made, if one was.</summary>
    public Dictionary<string, object>? Backed { get; private set; }

    public IReadOnlyDictionary<string, object> Load() => Values;

    public void Commit(IReadOnlyDictionary<string, object?> changes)
    {
        if (IsFull)
        {
            throw new SaveFileException("The disk is full.");
        }

        foreach (var (key, value) in changes)
        {
            if (value is null)
            {
                Values.Remove(key);
            }
            else
            {
                Values[key] = value;
            }
        }
    }

    public void Backup() => Backed = IsFull ? throw new SaveFileException("The disk is full.") : new(Values);
}
