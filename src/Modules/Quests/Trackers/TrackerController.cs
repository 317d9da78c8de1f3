namespace Quorrel.Modules.QuestsModule.Trackers;

public interface ITrackerController
{
    event Action<ReadOnlyQuestProgress>? OnProgressChange;

    ReadOnlyQuestProgress Progress { get; }

    event Action? OnGoal;

    void StartTracking();
}

/// <summary>Follows a trackable from its start until the goal is reached.</summary>
public sealed class TrackerController(TrackerModel model, IProgressSetter setter) : ITrackerController
{
    private bool _started;

    public event Action<ReadOnlyQuestProgress>? OnProgressChange;

    public event Action? OnGoal;

    public ReadOnlyQuestProgress Progress => model.Progress;

    public void StartTracking()
    {
        // A tracker is shared by all who ask for its key, and each of them starts it.
        if (_started)
        {
            return;
        }

        _started = true;
        model.Trackable.OnValueChange += Follow;
        model.OnProgressChange += Report;
        Follow(model.Trackable.Value);
    }

    private void Follow(double value) => setter.UpdateProgress(model, value);

    private void Report(ReadOnlyQuestProgress progress)
    {
        OnProgressChange?.Invoke(progress);
        if (!progress.HasGoalBeenReached())
        {
            return;
        }

        model.Trackable.OnValueChange -= Follow;
        model.OnProgressChange -= Report;
        OnGoal?.Invoke();
    }
}
