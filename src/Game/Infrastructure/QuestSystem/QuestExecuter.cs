/*
 * Accepting the model starts the task, the task's completion completes the model, and taking the
 * reward pays it. Connect must come before Accept, or the task would never start.
 */
namespace Infrastructure.QuestSystem;

/// <summary>Ties a quest's task and its reward to its saved flags.</summary>
public sealed class QuestExecuter(Quest quest, QuestModel model, IQuestRewardHandler reward) : IDisposable
{
    public void Connect()
    {
        quest.QuestTask.OnComplete += model.Complete;
        model.OnAccepted += OnAccepted;
        model.OnCompleted += OnComplete;
        model.OnAcceptedReward += OnAcceptedReward;
    }

    public void Dispose() => quest.Dispose();

    private void OnAccepted()
    {
        var task = quest.QuestTask;
        task.Init();
        // Init can find the goal already met; such a task is completed here without being run.
        if (task.IsComplete)
        {
            model.Complete();
        }
        else
        {
            task.Run();
        }
    }

    private void OnComplete()
    {
        model.OnAccepted -= OnAccepted;
        model.OnCompleted -= OnComplete;
        quest.Dispose();
    }

    private void OnAcceptedReward()
    {
        // Unsubscribing first keeps a second event from paying twice.
        model.OnAcceptedReward -= OnAcceptedReward;
        reward.TakeReward();
    }
}
