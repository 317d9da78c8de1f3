/*
 * Drives a quest towards Done and saves its state on the way. The constructor restores the saved
 * state, completes the quest if the goal is already met, and only then subscribes. After that the
 * tracker's OnGoal completes the quest and TakeReward finishes it, and both moves come back
 * through the model's event to HandleState.
 */
using Quorrel.Modules.QuestsModule.Trackers;

namespace Quorrel.Modules.QuestsModule.Quests;

public interface IQuestController
{
    event Action<QuestState>? OnStateChange;

    event Action<ReadOnlyQuestProgress>? OnProgressChange;

    ReadOnlyQuestProgress Progress { get; }

    QuestState State { get; }

    void Activate();

    void TakeReward();
}

/// <summary>Moves a quest forward, on its tracker's goal and the player's claim, and saves each move.</summary>
public sealed class QuestController : IQuestController
{
    private readonly IQuestModel _model;
    private readonly QuestModelCaretaker _caretaker;

    public QuestController(IQuestModel model, ICreator creator)
    {
        _model = model;
        _caretaker = creator.Instantiate<QuestModelCaretaker>(model);
        _caretaker.RestoreModel();
        // A shared tracker may have reached its goal before this quest existed, and a
        // TrackerController does not raise OnGoal again.
        if (Progress.HasGoalBeenReached())
        {
            // HandleState is not subscribed yet, so this move raises no event and writes no save.
            CompleteQuest();
        }

        model.GoalTracker.OnProgressChange += ForwardProgress;
        model.GoalTracker.OnGoal += CompleteQuest;
        model.OnStateChange += HandleState;
    }

    public event Action<QuestState>? OnStateChange;

    public event Action<ReadOnlyQuestProgress>? OnProgressChange;

    public ReadOnlyQuestProgress Progress => _model.GoalTracker.Progress;

    public QuestState State => _model.State;

    public void Activate()
    {
        if (State == QuestState.Pending)
        {
            _model.NextState(QuestState.Active);
        }
    }

    public void TakeReward()
    {
        if (State != QuestState.Completed)
        {
            return;
        }

        // Paid before the move to Done: if Take throws, the state stays Completed and the reward
        // can still be claimed.
        _model.Reward.Take();
        _model.NextState(QuestState.Done);
    }

    private void CompleteQuest()
    {
        // Relies on the numeric order of the states: Pending (0) and Active (1) can complete,
        // while Completed (2) and Done (3) stay as they are.
        if (State < QuestState.Completed)
        {
            _model.NextState(QuestState.Completed);
        }
    }

    private void ForwardProgress(ReadOnlyQuestProgress progress) => OnProgressChange?.Invoke(progress);

    private void HandleState(QuestState state)
    {
        OnStateChange?.Invoke(state);
        _caretaker.BackupModel();
        if (state != QuestState.Done)
        {
            return;
        }

        // Done is the last state, and a shared tracker can outlive this quest, so the handlers are
        // released here.
        _model.GoalTracker.OnProgressChange -= ForwardProgress;
        _model.GoalTracker.OnGoal -= CompleteQuest;
        _model.OnStateChange -= HandleState;
    }
}
