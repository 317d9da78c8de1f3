/*
 * Holds a quest's state beside its key, reward and tracker, and saves that state under the quest's
 * key. NextState accepts any state and raises the event that the controller answers with a save.
 * Restore sets the state silently, so loading triggers neither listeners nor another save.
 */
using Quorrel.Modules.QuestsModule.Common;
using Quorrel.Modules.QuestsModule.Rewards;
using Quorrel.Modules.QuestsModule.Trackers;

namespace Quorrel.Modules.QuestsModule.Quests;

/// <summary>
/// QuestController compares states by number, so the values must keep rising in the order in which
/// a quest passes through them.
/// </summary>
public enum QuestState
{
    Pending = 0,
    Active = 1,
    Completed = 2,
    Done = 3,
}

public interface IQuestModel : IOriginator<QuestModelMemento>
{
    event Action<QuestState>? OnStateChange;

    QuestState State { get; }

    ITrackerController GoalTracker { get; }

    IRewardModel Reward { get; }

    IKeyHolder KeyHolder { get; }

    void NextState(QuestState state);
}

/// <summary>One quest's state. Its controller decides which changes are allowed.</summary>
public sealed class QuestModel(IKeyHolder keyHolder, IRewardModel reward, ITrackerController goalTracker) : IQuestModel
{
    public event Action<QuestState>? OnStateChange;

    public QuestState State { get; private set; }

    public ITrackerController GoalTracker => goalTracker;

    public IRewardModel Reward => reward;

    public IKeyHolder KeyHolder => keyHolder;

    public void NextState(QuestState state)
    {
        // Set before the event, so that listeners who read State see the new value.
        State = state;
        OnStateChange?.Invoke(state);
    }

    public QuestModelMemento Backup() => new(State);

    public void Restore(QuestModelMemento memento) => State = memento.State;
}

public sealed class QuestModelMemento(QuestState state) : Data
{
    /// <summary>
    /// Saved by name, so Completed is stored as "Completed" and not as 2. Renaming a state would
    /// make older saves of it read back as Pending.
    /// </summary>
    [Saved] private string stringState = state.ToString();

    public QuestModelMemento() : this(QuestState.Pending)
    {
    }

    /// <summary>A text that names no state counts as a quest not yet started.</summary>
    public QuestState State => Enum.TryParse<QuestState>(stringState, out var saved) && Enum.IsDefined(saved) ? saved : QuestState.Pending;
}

public sealed class QuestModelCaretaker(IQuestModel model, IDataStorageService storage)
    : Caretaker<QuestModelMemento>(model, storage, model.KeyHolder.GetKey());
