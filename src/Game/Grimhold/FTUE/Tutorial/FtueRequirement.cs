/*
 * Gathers in one object what tutorial scripts need from the scenes and from the container. The
 * authored fields are set in the editor, Init resolves the services, and SetSceneRequirement swaps
 * in the objects of the base. The installer calls Init before it creates ScenarioBlockMain, which
 * reads the services from here. RuntimeData goes the other way: it carries switches to entity
 * systems such as ExtractWoodHintSystem.
 */
using Grimhold.Input;
using Grimhold.UpgradableObjects;
using Infrastructure.Containers.Base;
using Infrastructure.FTUE.Comics;
using Infrastructure.GlobalParametersModule;
using Infrastructure.New;
using Infrastructure.Transactions;
using Infrastructure.Warehouses.Installers;
using Infrastructure.Warehouses.Models;
using InternalAssets;
using ParametersModule;
using Quorrel.Engine.Animation;
using Quorrel.Engine.Input;
using Quorrel.Modules.Analytics.EventSystem.Services;

namespace Grimhold.FTUE;

/// <summary>Switches that a tutorial script may set for the entity systems.</summary>
public sealed class FtueRuntimeData
{
    /// <summary>
    /// ExtractWoodHintSystem reads this on each run, so a change takes effect at its next run.
    /// </summary>
    public bool WoodHint { get; set; }
    public bool UpgradeHero { get; set; }
}

/// <summary>All that a tutorial script works with: what the scenes give it, and the game's services.</summary>
public sealed class FtueRequirement
{
    public Sprite? IconAutomatizator;
    public Sprite? IconShop;
    public FtueQuests Quests = null!;

    [Authored] private ClipPlayer _joystickFtueAnimation = null!;
    [Authored] private Joystick _joystick = null!;
    [Authored] private WarehouseConfigSO _backpack = null!;
    [Authored] private TextHintView _textHintView = null!;
    [Authored] private RoomsConfigs _roomsConfigs = new();

    public ClipPlayer JoystickFtueAnimation => _joystickFtueAnimation;
    public Joystick Joystick => _joystick;
    public TextHintView TextHintView => _textHintView;
    public RoomsConfigs RoomsConfigs => _roomsConfigs;
    public FtueRuntimeData RuntimeData { get; } = new();

    /// <summary>Empty while the base is not loaded.</summary>
    public FtueSceneObjects FtueSceneObjects { get; private set; } = new();

    public RunZombieGlobalParameter RunZombieGlobalParameter { get; private set; } = null!;
    public UnlockedFencesGlobalParameter UnlockedFencesGlobalParameter { get; private set; } = null!;
    public WarehouseContext Backpack { get; private set; } = null!;
    public EventsService EventsService { get; private set; } = null!;
    public JoystickInputService JoystickInputService { get; private set; } = null!;
    public ResourceConfigsDictProvider ResourceConfigsDictProvider { get; private set; } = null!;
    public ContainerForSingleObject<CameraBounds> CameraBoundsContainer { get; private set; } = null!;
    public UpgradableObjectsContext UpgradableObjectsContext { get; private set; } = null!;
    public QuestPresenter QuestPresenter { get; private set; } = null!;
    public ComicsPresenter ComicsPresenter { get; private set; } = null!;

    /// <summary>
    /// Looked up at each read, so it follows the bounds that the container holds at that moment,
    /// and is null while it holds none.
    /// </summary>
    public Transform? CameraTarget => CameraBoundsContainer.GetItem()?.CameraTarget;

    /// <summary>
    /// Until this has run, the service properties are null in spite of their types. ComicsPresenter
    /// is needed as early as the building of the scenarios, where ComicsStatGame subscribes to it.
    /// </summary>
    public void Init(Container container)
    {
        var parameters = container.Resolve<ParametersDictionary>();
        RunZombieGlobalParameter = parameters.GetParameter<RunZombieGlobalParameter>();
        UnlockedFencesGlobalParameter = parameters.GetParameter<UnlockedFencesGlobalParameter>();
        // The authored asset only names the warehouse; its Config is the key by which the
        // dictionary finds the context.
        Backpack = container.Resolve<WarehouseDictionary>().GetItem(_backpack.Config);
        EventsService = container.Resolve<EventsService>();
        JoystickInputService = container.Resolve<JoystickInputService>();
        ResourceConfigsDictProvider = container.Resolve<ResourceConfigsDictProvider>();
        CameraBoundsContainer = container.Resolve<ContainerForSingleObject<CameraBounds>>();
        UpgradableObjectsContext = container.Resolve<UpgradableObjectsContext>();
        QuestPresenter = container.Resolve<QuestPresenter>();
        ComicsPresenter = container.Resolve<ComicsPresenter>();
    }

    /// <summary>
    /// Replaces the whole object, so a reference kept from before still points to the former one.
    /// Scripts should read the property again each time, as ScenarioBlockMain does.
    /// </summary>
    public void SetSceneRequirement(FtueSceneObjects sceneObjects) => FtueSceneObjects = sceneObjects;
}
