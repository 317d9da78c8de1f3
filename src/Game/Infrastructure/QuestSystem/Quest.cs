/*
 * Passes the root task's changes on to the quest's own listeners until it is disposed.
 */
namespace Infrastructure.QuestSystem;

/// <summary>The root of a quest's tasks.</summary>
public sealed class Quest : IDisposable
{
    public Quest(IQuestTask task)
    {
        QuestTask = task;
        task.OnChangeTask += OnChangeTask;
    }

    public event Action? OnChangeCurrentQuestState;

    public IQuestTask QuestTask { get; }

    /// <summary>
    /// When this is null, QuestContext shows the config's description instead.
    /// </summary>
    public IQuestDescription? Description => QuestTask.Description;

    public void Dispose() => QuestTask.OnChangeTask -= OnChangeTask;

    private void OnChangeTask() => OnChangeCurrentQuestState?.Invoke();
}
