using Quorrel.Modules.QuestsModule.Common;
using Quorrel.Modules.QuestsModule.Configs;
using Quorrel.Modules.QuestsModule.Factories;
using Quorrel.Modules.QuestsModule.Quests;

namespace Quorrel.Modules.QuestsModule.Services;

public interface IQuestSelector
{
    /// <summary>The next quest for the pool, given its slots, or null when none is left.</summary>
    QuestConfig? GetQuestConfig(IReadOnlyList<PooledQuest?> slots);
}

/// <summary>Keeps a few quests running side by side, refilling a slot as soon as its reward is taken.</summary>
public sealed class ActiveQuestsPool(IQuestSelector selector, IQuestFactory factory)
{
    public const int PoolSize = 3;

    private readonly PooledQuest?[] _slots = new PooledQuest?[PoolSize];

    public event Action<PooledQuest>? OnQuestPooled;

    public IReadOnlyList<PooledQuest?> Quests => [.. _slots];

    public void Initialize()
    {
        for (var index = 0; index < PoolSize; index++)
        {
            Fill(index);
        }
    }

    private void Fill(int index)
    {
        if (selector.GetQuestConfig(Quests) is not { } config)
        {
            return;
        }

        var controller = factory.Create(config);
        controller.Activate();
        var quest = controller.AsPooledQuest(config, new KeyHolder(config.Metadata.Key), index);
        quest.AddOnStateChangeListener(ReplaceWhenDone);
        _slots[index] = quest;
        OnQuestPooled?.Invoke(quest);
    }

    private void ReplaceWhenDone(QuestState state, PooledQuest quest)
    {
        if (state != QuestState.Done)
        {
            return;
        }

        Fill(quest.IndexInPool);
        quest.Dispose();
    }
}
