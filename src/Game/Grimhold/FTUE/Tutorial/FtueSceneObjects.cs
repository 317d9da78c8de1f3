/*
 * Carries references from the base to the tutorial scripts, which reach them through
 * FtueRequirement. An empty instance stands there until a scene supplies its own, so scripts have
 * to expect null in the fields. The three Init methods each store one object, do not depend on
 * each other, and leave their property null until called.
 */
using Grimhold.Buildings;
using Grimhold.Extraction;
using Grimhold.Looting;
using Grimhold.PickupZones;
using Infrastructure.EcsInfrastructure;
using Infrastructure.Triggers;
using Quorrel.Engine.Cameras;

namespace Grimhold.FTUE;

/// <summary>The objects of the base that a tutorial script may refer to. A scene sets those that its script uses.</summary>
public sealed class FtueSceneObjects
{
    public PickupZoneTutorialSpawnerInstaller? PickupZoneSpawnerAxe, PickupZoneSpawnerPick;
    /// <summary>
    /// The script runs the two single-time woods just before the quest groups that follow them; an
    /// unset one is passed over.
    /// </summary>
    public ExtractionAreaLinker? FirstSingleTimeWood, AutomatizatorSingleTimeWood, StoneArea;
    public List<ExtractableResourcePlaceView> GearPoints = [];
    public ResourceWastePoint? UnlockStorageRoomWastePoint, UnlockWoodStorageWastePoint, UnlockStoneStorageWastePoint, ShopWastePoint;
    public ResourceWastePoint? UnlockTurret1WastePoint, UnlockTurret2WastePoint, UnlockTurret3WastePoint;
    public ResourceWastePoint? UnlockBridgeInLocation_1, UnlockBridgeInLocation_2, UnlockBridgeInLocation_3;
    public ResourceWastePoint? UpgradeHpWastePoint, UpgradeDamageWastePoint;
    public ResourceWastePoint? UnlockTurretRoomWastePoint, UpgradeTurretRoomWastePoint, UnlockUpgradeRoomWastePoint;
    /// <summary>
    /// ShowWorker raises the priority of CameraWorker for its look and sets it to 0 afterwards.
    /// </summary>
    public VirtualCamera? CameraWorker, CameraBridge, CameraBridge2, CameraBridge3;
    public PlayerTrigger? PlayerTriggerBuildWoodStorage;

    public Container? MainSceneDiContainer { get; private set; }
    public EcsWorldContext? ResourceWorldContext { get; private set; }
    public ResourceTemplatesProvider? ResourceTemplatesProvider { get; private set; }

    public void Init(Container container) => MainSceneDiContainer = container;

    public void InitResourceWorldContext(EcsWorldContext context) => ResourceWorldContext = context;

    public void InitResourceTemplatesProvider(ResourceTemplatesProvider provider) => ResourceTemplatesProvider = provider;
}
