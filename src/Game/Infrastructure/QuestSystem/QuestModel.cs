/*
 * Stores how far a quest has come and announces each step. QuestRunner waits on the flags, while
 * QuestExecuter acts on the events.
 */
using Infrastructure.DataBaseAdapters;

namespace Infrastructure.QuestSystem;

/// <summary>What is saved of a quest.</summary>
public sealed class QuestData : Data
{
    public bool Accepted;
    public bool Completed;
    public bool AcceptedReward;
}

/// <summary>The three moments in a quest's life.</summary>
public interface IQuestEvents
{
    event Action? OnAccepted;

    event Action? OnCompleted;

    event Action? OnAcceptedReward;
}

/// <summary>A quest's flags, saved at every change.</summary>
public sealed class QuestModel : IQuestEvents
{
    private readonly DBAdapterCachedWithKey<QuestData> _adapter;

    public QuestModel(DBAdapterCachedWithKey<QuestData> adapter)
    {
        _adapter = adapter;
        adapter.Set(adapter.Get());
    }

    public event Action? OnAccepted;
    public event Action? OnCompleted;
    public event Action? OnAcceptedReward;

    public bool IsAccepted => _adapter.Get().Accepted;
    public bool IsCompleted => _adapter.Get().Completed;
    public bool AcceptedReward => _adapter.Get().AcceptedReward;

    public void Accept()
    {
        // The flag changes before the event, so listeners already read the new state.
        _adapter.ChangeValue(data => data.Accepted = true);
        // A quest completed in an earlier run, with its reward still untaken, raises nothing here,
        // so its task does not start again.
        if (!IsCompleted)
        {
            OnAccepted?.Invoke();
        }
    }

    /// <summary>
    /// There is no guard against repeats: each call raises OnCompleted again, so listeners that
    /// must act once unsubscribe themselves.
    /// </summary>
    public void Complete()
    {
        _adapter.ChangeValue(data => data.Completed = true);
        OnCompleted?.Invoke();
    }

    public void TakeReward()
    {
        _adapter.ChangeValue(data => data.AcceptedReward = true);
        // QuestExecuter pays the reward in answer to this event.
        OnAcceptedReward?.Invoke();
    }
}
