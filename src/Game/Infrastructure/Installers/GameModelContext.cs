/*
 * Fills the container with the long-lived services in four groups, starts loading the interface
 * and base scenes, and then binds the trackers. Afterwards the same object acts as the switch
 * between locations: each move raises OnChangeLocation, waits for the old location to unload and
 * only then loads the new one. GameModelsContextInstaller installs it last, once the
 * configurations that it resolves are bound.
 */
using Casino;
using Dungeon;
using Grimhold.Attack;
using Grimhold.Boosters;
using Grimhold.Buildings;
using Grimhold.BuildingSystems;
using Grimhold.Characters;
using Grimhold.DailyCycle;
using Grimhold.FTUE;
using Grimhold.Input;
using Grimhold.UpgradableObjects;
using Infrastructure.Achievement;
using Infrastructure.Analytics;
using Infrastructure.BusinessEnvironment.RateUs;
using Infrastructure.Containers.Base;
using Infrastructure.EcsInfrastructure;
using Infrastructure.PlayerResources;
using Infrastructure.QuestSystem;
using Infrastructure.Transactions;
using Infrastructure.Transactions.Contexts;
using Infrastructure.VFX;
using Infrastructure.Warehouses.Installers;
using Quorrel.Modules.QuestsModule.Configs;
using Quorrel.Modules.Scenarios.Highlights;
using Source.UnitLogics;
using UI.ReferenceNavigation;

namespace Infrastructure.Installers;

/// <summary>Binds every service that outlives a change of location, and moves the game between the base and the dungeon.</summary>
public sealed class GameModelContext(SceneLoadCommand sceneLoadCommand, ScenesConfig scenesConfig) : Installer
{
    /// <summary>The name under which the hero's configuration is bound.</summary>
    public const string PlayerCharacterConfig = "PlayerCharacterConfig";

    /// <summary>
    /// Both constants are indexes into ScenesConfig.LocationScenes, so the order of that list must
    /// match them.
    /// </summary>
    private const int BaseLocation = 0;
    private const int DungeonLocation = 1;

    /// <summary>Raised before the current location is unloaded.</summary>
    public event Action? OnChangeLocation;

    public override void InstallBindings()
    {
        BindWorldServices();
        BindEconomy();
        BindHeroAndBuildings();
        BindPresentation();
        // Started but not awaited, since InstallBindings is synchronous: BindTrackers is called
        // without waiting for the scenes to finish loading.
        sceneLoadCommand.LoadMainScenes([scenesConfig.UIScene, scenesConfig.LocationScenes[BaseLocation]]).Forget();
        BindTrackers();
    }

    public async Task MoveFromMainSceneToDungeonScene()
    {
        // Awaited so that the base is unloaded before the dungeon starts to load.
        await Leave(BaseLocation);
        await sceneLoadCommand.LoadDungeonScene(scenesConfig.LocationScenes[DungeonLocation]);
    }

    public async Task MoveFromDungeonToMainScene()
    {
        await Leave(DungeonLocation);
        // Lists the base location alone, unlike the first load: the interface scene is not
        // unloaded by either move, so it is not requested again.
        await sceneLoadCommand.LoadMainScenes([scenesConfig.LocationScenes[BaseLocation]]);
    }

    /// <summary>Adds the pooled quests and achievements, which the game does not ship with. Bind a reward receiver too.</summary>
    public static void BindAchivesAndQuests(Container container)
    {
        // InstallBindings does not call this method, so a caller has to pass in the container. At
        // least one library must exist under the path, because First throws on an empty result.
        var libraries = Content.LoadAll<QuestLibraryConfig>("Configs/Quests");
        container.Install<AchievementsContainerInstaller>();
        new QuestSystemInstaller().InstallBindings(container, libraries.First());
    }

    private Task Leave(int location)
    {
        // Raised synchronously before the unload is requested, so handlers run to their end while
        // the location's objects are still there. The returned task covers the unloading only.
        OnChangeLocation?.Invoke();
        return sceneLoadCommand.UnloadLevel(scenesConfig.LocationScenes[location]);
    }

    private void BindWorldServices()
    {
        // The result is dropped because the call is made for its effect of bringing the service
        // into being. It is not bound here, so the container must already know it.
        Container.Resolve<DailyCycleService>();
        // Binds this very instance, so that whoever asks for a move shares the OnChangeLocation
        // event with its subscribers.
        Container.BindValue(this);
        Container.Bind<DungeonModelContext>().AndInterfaces().Eager();
        Container.Bind<ICreator, CreatorInDiContainer>().Eager();
        Container.Install<RaycastServiceInstaller>();
        Container.Bind<ContextDictionary>().Eager();
        Container.Bind<EntranceTriggerDictionary>().Eager();
        Container.Bind<ExtractionResourceDictionary>().Eager();
        Container.Bind<StoragePads>().Eager();
        Container.Bind<JoystickInputService>().Eager();
        Container.Bind<BoostersAnalytics>().Eager();
    }

    private void BindEconomy()
    {
        Container.Bind<ResourceConfigsDictProvider>().With("Configs/ResourcesConfigs").Eager();
        Container.Bind<PlayerResourcesContext>().AndInterfaces().Eager();
        Container.Bind<PlayerResourcesCheat>().OnNewObject();
        // The binding above is not marked eager, so this call is what creates the object during
        // installation.
        Container.Resolve<PlayerResourcesCheat>();
        Container.Bind<UnitLogicFactory>().Eager();
        Container.Install<WarehouseModelsInstaller>();
        Container.Bind<ContainerHighlighterObjects>().Eager();
        Container.Bind<ContainerIdObjects>().Eager();
        Container.Bind<RouletteOfferModel>().AndInterfaces().Eager();
        Container.Bind<TrackerUnlockedResources>().Eager();
    }

    private void BindHeroAndBuildings()
    {
        Container.Bind<ContainerForSingleObject<FtueContext>>().Eager();
        Container.Install<EcsWorldsContextInstaller>();
        Container.Bind<UpgradeCharacterParams>().Eager();
        Container.Bind<TurretFactorySystem>().Eager();
        Container.Bind<RoomsContext>().Eager();
        Container.Resolve<RoomsContext>();
        Container.Bind<StopwatchService>().Eager();
        Container.Bind<EventReporter>();
        Container.Bind<QuestContextFactory>().Eager();
        // The hero's configuration is looked up by name, and GameModelsContextInstaller binds it
        // under the same constant before installing this class. If that order were reversed, the
        // lookup would come before the binding.
        Container.Bind<PlayerModel>().With(Container.Resolve<CharacterConfig>(PlayerCharacterConfig)).Eager();
        Container.Bind<UpgradableObjectsContext>().Eager();
        Container.Resolve<UpgradableObjectsContext>();
    }

    private void BindPresentation()
    {
        Container.Bind<CommonUIContext>().Eager();
        // Loaded and bound ahead of the effects service, so the configuration is already in the
        // container when that service is first resolved.
        Container.BindValue(Content.Require<VFXConfig>(VFXConfig.Path));
        Container.Bind<IVFXService, VFXService>();
    }

    private void BindTrackers()
    {
        Container.Install<StatisticsInstaller>();
        Container.Bind<ReferenceNavigationModel>().Eager();
        Container.Bind<WayMarks>().Eager();
        Container.Install<DeathStatisticsServiceInstaller>();
        Container.Install<RateUsInstaller>();
    }
}
