/*
 * Turns the state changes of pooled quests into named events, which event trackers can take as
 * their goals. It hooks each quest when the pool announces it, so it must exist before the pool is
 * initialized.
 */
using Quorrel.Modules.QuestsModule.Common;
using Quorrel.Modules.QuestsModule.Quests;

namespace Quorrel.Modules.QuestsModule.Services;

public interface IQuestEventData
{
    string Name { get; set; }
}

/// <summary>
/// As a record it compares by value, and EventTrackerController relies on this to recognise its
/// event in another instance.
/// </summary>
public sealed record QuestEventData : IQuestEventData
{
    [Authored]
    public string Name { get; set; } = "";
}

public interface IQuestChannel
{
    event Action<QuestEventData>? OnEventFired;

    void FireEvent(QuestEventData data);
}

/// <summary>Republishes the state changes of pooled quests as events named "key/State".</summary>
public sealed class QuestChannel : IQuestChannel
{
    public QuestChannel(ActiveQuestsPool pool) => pool.OnQuestPooled += quest => quest.AddOnStateChangeListener(Publish);

    public event Action<QuestEventData>? OnEventFired;

    public event Action<IKeyHolder, QuestState>? OnQuestStateChange;

    public void FireEvent(QuestEventData data) => OnEventFired?.Invoke(data);

    private void Publish(QuestState state, PooledQuest quest)
    {
        OnQuestStateChange?.Invoke(quest.KeyHolder, state);
        // Completing "quest/rel/kills/10" fires "quest/rel/kills/10/Completed".
        FireEvent(new QuestEventData { Name = KeyPath.Join(quest.KeyHolder.GetKey(), state.ToString()) });
    }
}
