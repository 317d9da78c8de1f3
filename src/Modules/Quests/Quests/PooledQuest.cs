/*
 * Ties a quest's controller to its configuration and pool slot, and passes state changes on
 * together with the quest, so one listener can serve several slots.
 */
using Quorrel.Modules.QuestsModule.Configs;

namespace Quorrel.Modules.QuestsModule.Quests;

/// <summary>A quest in a slot of the pool.</summary>
public sealed class PooledQuest : IDisposable
{
    private Action<QuestState, PooledQuest>? _listeners;

    public PooledQuest(IQuestController controller, QuestConfig config, IKeyHolder keyHolder, int indexInPool)
    {
        (Controller, Config, KeyHolder, IndexInPool) = (controller, config, keyHolder, indexInPool);
        controller.OnStateChange += Notify;
    }

    public IQuestController Controller { get; }

    public QuestConfig Config { get; }

    public IKeyHolder KeyHolder { get; }

    public int IndexInPool { get; }

    /// <summary>
    /// Listeners run in the order they were added. The pool adds its own first, so a finished
    /// quest's slot is refilled before later listeners hear of Done.
    /// </summary>
    public void AddOnStateChangeListener(Action<QuestState, PooledQuest> listener) => _listeners += listener;

    /// <summary>
    /// The pool calls this while Done is still being delivered. Later listeners hear it all the
    /// same, since a running delegate call keeps its own list.
    /// </summary>
    public void Dispose() => Controller.OnStateChange -= Notify;

    private void Notify(QuestState state) => _listeners?.Invoke(state, this);
}

public static class QuestExtensions
{
    public static PooledQuest AsPooledQuest(this IQuestController controller, QuestConfig config, IKeyHolder keyHolder, int index) =>
        new(controller, config, keyHolder, index);
}
