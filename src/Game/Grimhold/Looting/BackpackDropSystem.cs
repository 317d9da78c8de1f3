/*
 * Empties the backpack of a carrier whose death command asks for it into pickup requests for the
 * resource world. Run finds dying entities that have both a backpack and a movement component,
 * Spill splits each stored amount into stacks and single units, and Drop issues one request for
 * each pickup. The pickups themselves appear when ResourceInstantiateSystem handles the requests.
 */
using Grimhold.Attack;
using Grimhold.Movement;
using Infrastructure.Components;
using Infrastructure.EcsInfrastructure;
using Infrastructure.Warehouses.Services;
using Quorrel.Modules.Description;

namespace Grimhold.Looting;

/// <summary>Spills a dying carrier's backpack on the ground, but for its coins and keys.</summary>
public sealed class BackpackDropSystem(MainInjector injector, EcsWorldContext resources) : IInitSystem, IRunSystem
{
    private const int CountResourceInStack = 5;

    private readonly HashSet<string> _ignoreDrop = ["resources/dungeon_key", "resources/coin"];

    private EntityFilter _dying = null!;
    private ComponentPool<DeathCommand> _deaths = null!;
    private ComponentPool<BackpackComponent> _backpacks = null!;
    private ComponentPool<MovementComponent> _movements = null!;

    public void Init(SystemGroup group)
    {
        _dying = group.World.Filter<DeathCommand>().With<BackpackComponent>().With<MovementComponent>().Build();
        _deaths = group.World.Pool<DeathCommand>();
        _backpacks = group.World.Pool<BackpackComponent>();
        _movements = group.World.Pool<MovementComponent>();
    }

    public void Run()
    {
        foreach (int entity in _dying)
        {
            // The death command is only read here. If a later pass met it again, the spilled
            // resources would stand at zero and be skipped.
            if (_deaths.Get(entity).DropResourcesFromBackpack)
            {
                Spill(_backpacks.Get(entity).WarehouseContext.WarehouseService, _movements.Get(entity).Position);
            }
        }
    }

    private void Spill(IWarehouseService backpack, Vector3 position)
    {
        foreach (var resource in backpack.WarehouseGroup.GetAllResourceConfigsInSlots())
        {
            double amount = backpack.WarehouseGroup.Warehouse.GetValue(resource);
            if (amount == 0 || _ignoreDrop.Contains(resource.GetKey()))
            {
                continue;
            }

            // An amount of 13 gives 2 stacks of 5 and 3 single units. The comparison is strict, so
            // exactly 5 falls as five single units, while 10 falls as 2 stacks.
            int stacks = amount > CountResourceInStack ? (int)(amount / CountResourceInStack) : 0;
            Drop(resource, stacks, CountResourceInStack, position);
            Drop(resource, (int)(amount - stacks * CountResourceInStack), 1, position);
            backpack.SubtractFromWarehouse(resource, amount);
        }

        backpack.HardNotifyChanged();
    }

    private void Drop(IResourceConfig resource, int count, int worth, Vector3 position)
    {
        for (int i = 0; i < count; i++)
        {
            // The indexer throws for a resource that has no line in the templates provider, so
            // whatever a backpack can spill must be listed there.
            resources.CreateCommand<ResourceInstantiateCommand>()
                .Init(new ResourceValue((ResourceConfig)resource, worth), position, injector.ResourceTemplatesProvider[resource]);
        }
    }
}
