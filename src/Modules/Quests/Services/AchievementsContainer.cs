/*
 * Keeps one counter per key and saves them all together. AddAchievement returns the known slot or
 * makes one and announces it, which is how the caretaker learns of slots made after loading. Build
 * the caretaker before anything else takes a slot, because Restore replaces the whole dictionary
 * and slots handed out earlier would no longer belong to it.
 */
using Quorrel.Modules.QuestsModule.Common;

namespace Quorrel.Modules.QuestsModule.Services;

public sealed class AchievementsContainerMemento : Data
{
    public SerializableDictionary<string, AchievementSlot> Slots = [];
}

/// <summary>All achievement slots, by key.</summary>
public sealed class AchievementsContainer : IOriginator<AchievementsContainerMemento>
{
    private SerializableDictionary<string, AchievementSlot> _slots = [];

    public event Action<string, AchievementSlot>? OnAchievementAdded;

    public List<AchievementSlot> Slots => [.. _slots.Values];

    /// <summary>The slot of a key, made at zero if there is none yet.</summary>
    public AchievementSlot AddAchievement(string key)
    {
        if (GetAchievement(key) is { } known)
        {
            return known;
        }

        var slot = _slots[key] = new AchievementSlot(0);
        // Raised after the slot is stored, so a listener that looks the key up finds it.
        OnAchievementAdded?.Invoke(key, slot);
        return slot;
    }

    public AchievementSlot? GetAchievement(string key) => _slots.GetValueOrDefault(key);

    public AchievementsContainerMemento Backup() => new() { Slots = _slots };

    public void Restore(AchievementsContainerMemento memento) => _slots = memento.Slots;
}

/// <summary>Restores the slots, then saves all of them whenever one changes.</summary>
public sealed class AchievementsContainerCaretaker : Caretaker<AchievementsContainerMemento>
{
    public const string AchievementsContainerKey = "AchievementsContainer";

    public AchievementsContainerCaretaker(IDataStorageService storage, AchievementsContainer container)
        : base(container, storage, AchievementsContainerKey)
    {
        // Restoring comes first, so that the slots watched on the next step are the loaded ones.
        RestoreModel();
        container.Slots.ForEach(Watch);
        container.OnAchievementAdded += (_, slot) => Watch(slot);
    }

    /// <summary>
    /// Making a slot saves nothing by itself; the next change of value writes it.
    /// </summary>
    private void Watch(AchievementSlot slot) => slot.OnValueChange += _ => BackupModel();
}
