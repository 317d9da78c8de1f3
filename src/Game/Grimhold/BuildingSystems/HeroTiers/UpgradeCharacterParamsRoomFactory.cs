using Infrastructure.Components;
using Infrastructure.Warehouses.Services;

namespace Grimhold.BuildingSystems;

/// <summary>One tier of a hero parameter: its price, and the parameter's value once it is bought.</summary>
public sealed class UpgradeTierParamsConfig
{
    [Authored] private List<ResourceValue> _cost = [];
    [Authored] private double _value;

    public List<ResourceValue> Cost => _cost;
    public double Value => _value;
}

/// <summary>A room that sells health and damage. Each ladder has its own level and ignores the room's.</summary>
public sealed class UpgradeCharacterParamsRoomSystem(IUpgradableRoomSystem hp, IUpgradableRoomSystem damage) : IRoomSystem
{
    public IUpgradableRoomSystem UpgradeHpSystem => hp;
    public IUpgradableRoomSystem UpgradeDamageSystem => damage;
}

/// <summary>Makes a room that sells health and damage. Tables set the same parameters, so a game uses one or the other.</summary>
public sealed class UpgradeCharacterParamsRoomFactory : RoomSystemFactory
{
    [Authored] private List<UpgradeTierParamsConfig> _hpConfigs = [];
    [Authored] private List<UpgradeTierParamsConfig> _damageConfigs = [];

    public override IRoomSystem Create(Container container, RoomContext room, RoomDBAdapter adapter)
    {
        var key = room.Config.GetKey();
        var hero = container.Resolve<UpgradeCharacterParams>();
        return new UpgradeCharacterParamsRoomSystem(
            new UpgradableHpRoomSystem(Costs("hp", _hpConfigs), Levels("hp"), _hpConfigs, hero),
            new UpgradableDamageRoomSystem(Costs("damage", _damageConfigs), Levels("damage"), _damageConfigs, hero));

        IWarehouseService Costs(string ladder, List<UpgradeTierParamsConfig> tiers) =>
            CostWarehouse.Create(container, $"{key}/params_upgrade_warehouse/{ladder}", tiers.SelectMany(tier => tier.Cost))
                .WarehouseService;

        RoomParamsDbAdapter Levels(string ladder) => container.Create<RoomParamsDbAdapter>($"{key}/level/{ladder}");
    }
}
