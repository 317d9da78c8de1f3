using Grimhold.BuildingSystems;
using Grimhold.Characters;
using Grimhold.Looting;
using Infrastructure.GlobalParametersModule.Settings;
using Infrastructure.New;
using Infrastructure.Warehouses.Installers;
using Infrastructure.Warehouses.Services;
using ParametersModule;
using Quorrel.Engine.Audio;
using Quorrel.Modules.Description;
using Quorrel.Modules.IAppModule.Data;

namespace Infrastructure.Installers;

/// <summary>The game-model scene's installer: the designers' configuration, the reactions to settings, then the model itself.</summary>
public sealed class GameModelsContextInstaller : SceneInstaller
{
    /// <summary>The backpack comes first: the debug operations work on the first entry.</summary>
    [Authored] private List<WarehouseConfigSO> _warehouseConfigs = [];
    [Authored] private StoreConfig _storeConfig = null!;
    [Authored] private SoundSource _themeMusicSource = null!;
    [Authored] private List<RoomConfig> _roomConfigs = [];

    /// <summary>How much of each resource <see cref="AddAllResource"/> adds.</summary>
    [Authored] private double _resourceValue = 100;
    [Authored] private PlayerBackpackWarehouse _playerBackpack = null!;
    [Authored] private CharacterConfig _playerCharacterConfig = null!;

    public override void InstallBindings()
    {
        React<MusicGlobalParameter>(on => _themeMusicSource.Enabled = on);
        React<SoundGlobalParameter>(on => Sounds.EffectsMuted = !on);
        React<VibrationGlobalParameter>(on => Haptics.Enabled = on);

        Container.BindValue(_storeConfig);
        Container.Bind<UpdateLifecycle>().AndInterfaces().Eager();
        Container.BindValue(_warehouseConfigs);
        Container.BindValue(_roomConfigs);
        Container.BindValue(_playerBackpack);
        Container.BindValue(_playerCharacterConfig).Named(GameModelContext.PlayerCharacterConfig);

        Container.Install<GameModelContext>();
    }

    /// <summary>The resource keys, for a tester to choose from.</summary>
    public static List<string> StringValues() => ResourceConfig.ResourceIds;

    /// <summary>A tester's aid: adds some of everything to the backpack.</summary>
    public void AddAllResource()
    {
        var warehouse = FirstWarehouse();
        warehouse.WarehouseGroup.GetAllResourceConfigsInSlots().ForEach(resource => warehouse.AddToWarehouse(resource, _resourceValue));
    }

    /// <summary>A tester's aid: empties the backpack.</summary>
    public void ClearAllResource() => FirstWarehouse().WarehouseGroup.Clear();

    private IWarehouseService FirstWarehouse() =>
        Container.Resolve<WarehouseDictionary>().GetItem(_warehouseConfigs[0].Config).WarehouseService;

    private void React<TSetting>(Action<bool> reaction) where TSetting : Parameter<bool>
    {
        var setting = Container.Resolve<ParametersDictionary>().GetParameter<TSetting>();
        reaction(setting.GetValue());
        setting.OnDataUpdated += reaction;
        Owner.Destroyed += () => setting.OnDataUpdated -= reaction;
    }
}
