/*
 * Builds a quest from the bottom up: key, reward and tracker first, then the model that holds
 * them, then the controller, which restores the saved state.
 */
using Quorrel.Modules.QuestsModule.Common;
using Quorrel.Modules.QuestsModule.Configs;
using Quorrel.Modules.QuestsModule.Quests;
using Quorrel.Modules.QuestsModule.Trackers;

namespace Quorrel.Modules.QuestsModule.Factories;

public interface IQuestFactory
{
    IQuestController Create<T>(T config) where T : QuestConfig;
}

/// <summary>Assembles a quest from its configuration and starts its tracker.</summary>
public sealed class QuestFactory(ICreator creator, ITrackerProvider trackers) : IQuestFactory
{
    private readonly RewardFactory _rewards = new(creator);

    public IQuestController Create<T>(T config) where T : QuestConfig
    {
        var key = creator.Instantiate<KeyHolder>(config.Metadata.Key);
        var reward = _rewards.Create(config.Metadata.RewardData);
        var tracker = trackers.Require(config);
        var controller = creator.Instantiate<QuestController>(creator.Instantiate<QuestModel>(key, reward, tracker));
        // Started last, because the first reading may already reach the goal and the controller
        // must be listening by then. A TrackerController that is already running ignores this
        // call.
        tracker.StartTracking();
        return controller;
    }
}
