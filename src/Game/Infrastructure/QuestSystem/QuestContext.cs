using Infrastructure.Analytics;
using Infrastructure.DataBaseAdapters;

namespace Infrastructure.QuestSystem;

/// <summary>One quest at run time. Until <see cref="Init"/> it has only its saved flags.</summary>
public sealed class QuestContext(QuestConfig config, IDataStorageService storage, Container container)
{
    private const string CountKey = "countQuestComplete";

    private readonly EventReporter _reporter = container.Resolve<EventReporter>();

    public QuestConfig Config => config;
    public QuestModel Model { get; } = new(new DBAdapterCachedWithKey<QuestData>(config.GetKey(), storage));
    public Quest Quest { get; private set; } = null!;
    public IQuestRewardHandler Reward { get; private set; } = null!;

    /// <summary>A composite quest that was completed in an earlier run has no current task to describe it.</summary>
    public IQuestDescription Description => Quest.Description ?? config;

    public void Init()
    {
        Quest = config.CreateQuest(container);
        Reward = config.CreateReward(container);
        Model.OnCompleted += OnCompleteQuest;
        new QuestExecuter(Quest, Model, Reward).Connect();
    }

    private void OnCompleteQuest()
    {
        Model.OnCompleted -= OnCompleteQuest;
        var rewards = config.QuestRewardConfig.Rewards;
        var reward = rewards.Count == 0 ? "no reward!" : string.Concat(rewards.Select(entry => $"{entry}  |  "));
        var (key, number) = (config.GetKey(), Preferences.GetInt(CountKey) + 1);
        _reporter.Send("quest_complete", _reporter.Time, new("quest_key", key), new("quest_num", number), new("quest_reward", reward));
        _reporter.Trace($" quest_complete quest_key: {key}  quest_num:  {number}  quest_reward:  {reward}");
        Preferences.SetInt(CountKey, number);
    }
}

/// <summary>Makes quest contexts, each with a container of its own.</summary>
public sealed class QuestContextFactory(IDataStorageService storage, Container container)
{
    public QuestContext Create(QuestConfig config) => new(config, storage, container.CreateChild());
}
