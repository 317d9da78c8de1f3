using Quorrel.Modules.QuestsModule.Configs;
using Quorrel.Modules.QuestsModule.Quests;
using Quorrel.Modules.QuestsModule.Services;

namespace Infrastructure.Achievement;

/// <summary>Prefers a quest started in an earlier run, then a new one of a category that the pool lacks, then any new one.</summary>
public sealed class QuestSelector(IQuestLibrary library, IDataStorageService storage) : IQuestSelector
{
    public QuestConfig? GetQuestConfig(IReadOnlyList<PooledQuest?> slots)
    {
        var pooled = slots.OfType<PooledQuest>().Select(quest => quest.Config.Metadata).ToList();

        // A quest that was complete on arrival is still saved as pending, so its state alone would pool it again.
        var waiting = library.Search(config => pooled.TrueForAll(other => other.Key != config.Metadata.Key));
        var fresh = waiting.FindAll(config => StateOf(config) == QuestState.Pending);
        return waiting.Find(config => StateOf(config) is QuestState.Active or QuestState.Completed)
            ?? fresh.Find(config => !pooled.Exists(other => other.Category.Equals(config.Metadata.Category)))
            ?? fresh.FirstOrDefault();
    }

    private QuestState StateOf(QuestConfig config) => storage.GetData<QuestModelMemento>(config.Metadata.Key).State;
}
