/*
 * Registers the quest library, tracker provider, achievements channel and pool of active quests in
 * a host container. Library, trackers and pool are each built in a sub-container, which keeps
 * helpers such as the quest selector out of the host's bindings. InstallBindings is the entry
 * point, and stores its arguments in fields because the sub-container callbacks are given only
 * their own container.
 */
using Quorrel.Modules.QuestsModule.Configs;
using Quorrel.Modules.QuestsModule.Factories;
using Quorrel.Modules.QuestsModule.Services;
using Quorrel.Modules.QuestsModule.Trackers;

namespace Infrastructure.Achievement;

/// <summary>Binds the pooled quests. The host also needs the achievement slots and a reward receiver.</summary>
public sealed class QuestSystemInstaller
{
    private Container _container = null!;
    private QuestLibraryConfig _library = null!;

    public void InstallBindings(Container container, QuestLibraryConfig library)
    {
        (_container, _library) = (container, library);
        container.Bind<ContainerWarehouses>().AndInterfaces().Eager();
        container.Bind<IQuestLibrary>().Through(BindQuestLibrary).Eager();
        container.Bind<ITrackerProvider>().Through(BindTrackerProvider).Eager();
        container.Bind<IAchievementsChannel, AchievementsChannel>().Eager();
        container.Bind<ActiveQuestsPool>().Through(BindActiveQuestsPool).Eager();
    }

    private void BindQuestLibrary(Container subContainer)
    {
        subContainer.BindValue(_library);
        subContainer.Bind<IQuestLibrary, QuestLibrary>();
    }

    private void BindTrackerProvider(Container subContainer)
    {
        // Comes before Create, which builds the provider at once from what the sub-container
        // already holds.
        subContainer.BindValue(GetAllTrackerFactories());
        subContainer.BindValue<ITrackerProvider>(subContainer.Create<TrackerProvider>());
        subContainer.Bind<TrackersInitializer>().Eager();
    }

    private static void BindActiveQuestsPool(Container subContainer)
    {
        subContainer.Bind<IQuestFactory, QuestFactory>().Eager();
        subContainer.Bind<IQuestSelector, QuestSelector>().Eager();
        subContainer.Bind<ActiveQuestsPool>().Eager();
        // Made as a component on a new scene object, whose OnCreated then fills the pool.
        subContainer.Bind<ActiveQuestsPoolInitializer>().OnNewObject().Eager();
    }

    /// <summary>
    /// Keyed by each factory's Kind; ToDictionary throws on a duplicate key, so a factory added
    /// here needs a Kind of its own.
    /// </summary>
    private IReadOnlyDictionary<Type, TrackerFactory> GetAllTrackerFactories() =>
        new TrackerFactory[] { _container.Create<AchievementTrackerFactory>(), _container.Create<WarehouseTrackerFactory>() }
            .ToDictionary(factory => factory.Kind);
}
