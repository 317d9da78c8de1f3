using Quorrel.Modules.QuestsModule.Configs;
using Quorrel.Modules.QuestsModule.Trackers;

namespace Quorrel.Modules.QuestsModule.Services;

/// <summary>Starts the absolute trackers, which count long before their quests reach the pool.</summary>
public sealed class TrackersInitializer
{
    public TrackersInitializer(IQuestLibrary library, ITrackerProvider trackers)
    {
        foreach (var config in library.Search<QuestConfig>(config => config.TrackRelativity == TrackRelativity.Absolute))
        {
            trackers.Require(config).StartTracking();
        }
    }
}
