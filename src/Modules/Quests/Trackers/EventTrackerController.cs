/*
 * Tracks a goal that is met when the quest channel fires the model's event. Progress is either 0
 * or 1 out of 1, and begins at 1 if the model says the event has already fired. The controller
 * reads that flag once, at construction, so the caretaker that restores it must be built first.
 */
using Quorrel.Modules.QuestsModule.Common;
using Quorrel.Modules.QuestsModule.Services;

namespace Quorrel.Modules.QuestsModule.Trackers;

public interface IEventTrackerModel : IOriginator<EventTrackerModelMemento>
{
    event Action? OnEventFired;

    QuestEventData QuestEventData { get; }

    bool IsEventFired { get; }

    void SetEventFired();
}

public sealed class EventTrackerModelMemento : Data
{
    public bool EventFired;
}

/// <summary>Restores an event tracker's model, then saves it when its event fires.</summary>
public sealed class EventTrackerModelCaretaker : Caretaker<EventTrackerModelMemento>
{
    public EventTrackerModelCaretaker(IEventTrackerModel model, IDataStorageService storage)
        : base(model, storage, KeyPath.Join(model.QuestEventData.Name, "tracker"))
    {
        RestoreModel();
        model.OnEventFired += BackupModel;
    }
}

/// <summary>A tracker whose goal is one named event of the quest channel.</summary>
public sealed class EventTrackerController(IEventTrackerModel model, IQuestChannel channel) : ITrackerController
{
    private readonly QuestProgress _progress = new(model.IsEventFired ? 1 : 0, 1);

    public event Action<ReadOnlyQuestProgress>? OnProgressChange;

    public event Action? OnGoal;

    public ReadOnlyQuestProgress Progress => _progress.AsReadOnly();

    public void StartTracking() => channel.OnEventFired += Hear;

    private void Hear(QuestEventData fired)
    {
        // Compares by value, so any instance with the same Name counts as the awaited event.
        if (fired != model.QuestEventData)
        {
            return;
        }

        model.SetEventFired();
        // Set before OnGoal, so that listeners who read Progress there see 1 of 1.
        _progress.CurrentValue = 1;
        OnGoal?.Invoke();
        // One event is enough, so the tracker stops listening after the first match.
        channel.OnEventFired -= Hear;
        OnProgressChange?.Invoke(Progress);
    }
}
