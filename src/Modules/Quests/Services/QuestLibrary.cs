/*
 * Gives read access to the authored quests, whole, by category or through a predicate, with the
 * lists in the asset's order of preference.
 */
using Quorrel.Modules.QuestsModule.Configs;

namespace Quorrel.Modules.QuestsModule.Services;

public interface IQuestLibrary
{
    IReadOnlyList<QuestConfig> Configs { get; }

    IReadOnlyDictionary<IQuestCategory, IReadOnlyList<QuestConfig>> ConfigsGroupedByCategory { get; }

    IReadOnlyList<IQuestCategory> Categories { get; }

    List<QuestConfig> Search(Func<QuestConfig, bool> predicate);

    T[] Search<T>(Func<T, bool> predicate) where T : QuestConfig;
}

/// <summary>The configurations of a library asset, in its order.</summary>
public sealed class QuestLibrary(QuestLibraryConfig asset) : IQuestLibrary
{
    public IReadOnlyList<QuestConfig> Configs => asset.QuestConfigs;

    /// <summary>
    /// Built anew at each read, with one search of the library per category, so hold on to the
    /// result when using it repeatedly.
    /// </summary>
    public IReadOnlyDictionary<IQuestCategory, IReadOnlyList<QuestConfig>> ConfigsGroupedByCategory => Categories.ToDictionary(
        category => category, IReadOnlyList<QuestConfig> (category) => Search(config => category.Equals(config.Metadata.Category)));

    /// <summary>
    /// Worked out once, at construction. Distinct compares by name, so two quests that each carry
    /// their own "Daily" category give one entry, and ToDictionary meets no duplicate key.
    /// </summary>
    public IReadOnlyList<IQuestCategory> Categories { get; } =
        [.. asset.QuestConfigs.Select(config => config.Metadata.Category).Distinct()];

    public List<QuestConfig> Search(Func<QuestConfig, bool> predicate) => [.. Configs.Where(predicate)];

    public T[] Search<T>(Func<T, bool> predicate) where T : QuestConfig => [.. Configs.OfType<T>().Where(predicate)];
}
