using Grimhold.Attack;
using Grimhold.Characters;
using Infrastructure.Transactions;
using Infrastructure.Warehouses.Models;
using Quorrel.Modules.Description;
using Quorrel.Modules.Warehouse.Configs;
using Source.UnitLogics;

namespace Infrastructure.QuestSystem;

/// <summary>Counts kills as skulls in a warehouse of the quest's own, so that the count is saved.</summary>
public sealed class DeadTriggerHandler(QuestConfigDeadTrigger config) : BaseQuestHandlerHandler
{
    private const string Skull = "resources/skull";

    private WarehouseContext _warehouseContext = null!;
    private CheckerResourceFromMainWarehouse? _checker;

    public override ProgressData? Progress => _checker?.Progress;

    public override bool CountsKills => true;

    public override void Init(Container container)
    {
        ResourceConfig skull = container.Resolve<ResourceConfigsDictProvider>().Resources[Skull];
        var tally = new WarehouseConfig($"{config.GetKey()}/warehouse", [new SlotConfig(skull, config.DeadCount)]);
        _warehouseContext = new WarehouseContext(container, tally);
        // Every listed kill counts, also past the goal and after the quest is let go: the count is the quest's record of them.
        container.Resolve<DeathStatisticsService>().OnDeathCharacter += KillEnemy;
        _checker = Watch(new CheckerResourceFromMainWarehouse(_warehouseContext.WarehouseService, skull, config.DeadCount));
    }

    private void KillEnemy(CharacterConfig? killed)
    {
        if (config.EnemyConfig.Contains(killed))
        {
            _warehouseContext.WarehouseService.AddToWarehouse(Skull, 1);
        }
    }
}
