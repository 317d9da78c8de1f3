/*
 * Uses one authored slot key both to find the achievement to follow and to build the quest's key,
 * such as "quest/rel/kills/10" for a relative target of 10 on slot "kills".
 */
using Quorrel.Modules.QuestsModule.Common;
using Quorrel.Modules.QuestsModule.Trackers;

namespace Quorrel.Modules.QuestsModule.Configs;

/// <summary>A quest that follows an achievement slot.</summary>
public sealed class AchievementTrackingQuestConfig : QuestConfig, IAchievementTrackingData
{
    [Authored] private string achievementSlotKey = "";

    public IKeyHolder AchievementKeyHolder => new KeyHolder(achievementSlotKey);

    public void GenerateKey() => GenerateKeyFrom(achievementSlotKey);
}
