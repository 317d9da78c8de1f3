using Quorrel.Modules.QuestsModule.Services;
using Quorrel.Modules.QuestsModule.Trackers;

namespace Quorrel.Modules.QuestsModule.Factories;

/// <summary>Makes trackers that follow an achievement slot, and the slot too if nothing has been counted yet.</summary>
public sealed class AchievementTrackerFactory(ICreator creator, AchievementsContainer achievements)
    : TrackerFactory<IAchievementTrackingData>(creator)
{
    public override ITrackerController Create(IAchievementTrackingData data) =>
        CreateTracker(data, achievements.AddAchievement(data.AchievementKeyHolder.GetKey()));
}
