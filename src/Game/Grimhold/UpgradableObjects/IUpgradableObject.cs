namespace Grimhold.UpgradableObjects;

/// <summary>The level and the lock of anything that is built or improved by paying resources.</summary>
public interface IUpgradableObject
{
    event Action<int>? OnUpdateLevel;
    event Action<bool>? OnUpdateLock;

    /// <summary>0 until it is built.</summary>
    int Level { get; }

    int MaxLevel { get; }
    bool IsLastLevel { get; }

    /// <summary>Whether the current step still waits for other objects.</summary>
    bool IsLocked { get; }

    void Upgrade();
    void Downgrade();
    void SetLocked(bool locked);
}
