namespace Quorrel.Engine.Storage;

/// <summary>Where preferences outlive a run. Values are <see cref="string"/>, <see cref="long"/> or <see cref="double"/>.</summary>
public interface ISaveFile
{
    /// <summary>What the player should know about how the file was opened, if anything.</summary>
    string? Notice { get; }

    IReadOnlyDictionary<string, object> Load();

    /// <summary>Stores all of the changes or none. A null value deletes its key.</summary>
    /// <exception cref="SaveFileException">Nothing was stored.</exception>
    void Commit(IReadOnlyDictionary<string, object?> changes);

    /// <summary>Copies what has been committed over the backup in one step: the older backup lasts until the new one is whole.</summary>
    /// <exception cref="SaveFileException">The backup could not be written; the older one is kept.</exception>
    void Backup();
}

/// <summary>The save cannot be opened or written. The message is fit for the player.</summary>
public sealed class SaveFileException(string message, Exception? cause = null) : Exception(message, cause);
