namespace Quorrel.Modules.QuestsModule.Configs;

/// <summary>The quests that the pool draws from, in order of preference.</summary>
public sealed class QuestLibraryConfig : ConfigAsset
{
    [Authored] private List<QuestConfig> questConfigs = [];

    public IReadOnlyList<QuestConfig> QuestConfigs => questConfigs;
}
