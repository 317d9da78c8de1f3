using Infrastructure.QuestSystem;

namespace Grimhold.FTUE;

/// <summary>Quests in the order that they are given.</summary>
public sealed class QuestGroup : ConfigAsset
{
    [Authored] private List<QuestConfig> _quests = [];

    public IReadOnlyList<QuestConfig> Quests => _quests;
}
