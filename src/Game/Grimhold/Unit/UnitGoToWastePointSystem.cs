/*
 * Drives workers that hold a GoToWastePointCommand, from setting off until the command is removed.
 * In each run the first case that fits decides: an empty backpack rests the worker, the hero on
 * the pad halts it, a stopped agent is sent off again, and a worker that has arrived counts its
 * wait. The command's CurrentTime serves both that wait and the rest. Rest ends by asking the
 * brain to think again.
 */
using Grimhold.AI;
using Grimhold.Buildings;
using Grimhold.Looting;
using Grimhold.Movement;
using Grimhold.SafeZone;

namespace Grimhold.Unit;

/// <summary>Walks a loaded worker to its building, and hands it back to its brain once it has unloaded and rested.</summary>
public sealed class UnitGoToWastePointSystem : IInitSystem, IRunSystem
{
    private const float ArrivalDistance = 0.5f;
    /// <summary>
    /// Seconds of waiting at the building with a load before the worker's state becomes
    /// WarehouseFull.
    /// </summary>
    private const float SecondsUntilFull = 5;

    private EntityFilter _workers = null!;
    private ComponentPool<GoToWastePointCommand> _commands = null!;
    private ComponentPool<BaseComponent> _bases = null!;
    private ComponentPool<BackpackComponent> _backpacks = null!;
    private ComponentPool<WorkerStateComponent> _states = null!;
    private ComponentPool<NavmeshMovementComponent> _agents = null!;
    private ComponentPool<MovementComponent> _movements = null!;
    private ComponentPool<BrainThinkCommand> _thoughts = null!;
    private ComponentPool<ResourceWastePointCaptureComponent> _unloading = null!;

    public void Init(SystemGroup group)
    {
        var world = group.World;
        _workers = world.Filter<GoToWastePointCommand>().With<RotateComponent>().With<MovementComponent>()
            .With<BackpackComponent>().With<NavmeshMovementComponent>().With<BaseComponent>().Build();
        _commands = world.Pool<GoToWastePointCommand>();
        _bases = world.Pool<BaseComponent>();
        _backpacks = world.Pool<BackpackComponent>();
        _states = world.Pool<WorkerStateComponent>();
        _agents = world.Pool<NavmeshMovementComponent>();
        _movements = world.Pool<MovementComponent>();
        _thoughts = world.Pool<BrainThinkCommand>();
        _unloading = world.Pool<ResourceWastePointCaptureComponent>();
    }

    public void Run()
    {
        foreach (int worker in _workers)
        {
            ref var command = ref _commands.Get(worker);
            ref var agent = ref _agents.Get(worker);
            // A null Target marks a command not yet begun, so the speed and the first destination
            // are set once.
            if (command.Target is null)
            {
                command.Target = _bases.Get(worker).BasePoint;
                agent.ChangeModifierSpeed(command.Speed, random: true);
                agent.SetDestination(command.Target.Position);
            }

            var backpack = _backpacks.Get(worker).WarehouseContext.WarehouseService.WarehouseGroup;
            // The first slot's resource alone decides whether the backpack is empty, and there
            // must be at least one slot config to index.
            if (backpack.Warehouse.GetValue(backpack.GetAllResourceConfigsInSlots()[0]) == 0)
            {
                Rest(worker, ref command);
            }
            else if (IsOnPadWithHero(worker, command.Target))
            {
                // The hero may stand where the worker unloads; walking on, the worker would circle him and never pay.
                agent.Stop();
                _movements.Get(worker).SetVelocity(Vector3.Zero);
            }
            else if (agent.Agent.IsStopped)
            {
                // Once the hero has left the pad, the agent halted above needs its destination
                // again to go on.
                agent.SetDestination(command.Target.Position);
            }
            else if (Vector3.Distance(command.Target.Position, agent.Position) < ArrivalDistance)
            {
                if (command.CurrentTime >= SecondsUntilFull)
                {
                    _states.Get(worker).State = WorkerState.WarehouseFull;
                }

                command.CurrentTime += GameTime.Delta;
            }
        }
    }

    /// <summary>
    /// Has must come before Get, because UnitFactorySystem gives the capture component only to
    /// workers with both a backpack view and a waste point trigger.
    /// </summary>
    private bool IsOnPadWithHero(int worker, Transform target) =>
        target.Owner.Get<ResourceWastePoint>() is { IsHeroOn: true } pad && _unloading.Has(worker)
        && _unloading.Get(worker).ObjectsInTarget.Contains(pad);

    private void Rest(int worker, ref GoToWastePointCommand command)
    {
        _agents.Get(worker).Stop();
        _movements.Get(worker).SetVelocity(Vector3.Zero);
        // Time already counted beside the building shortens the rest: after 2 seconds there, a
        // MaxDelayTime of 3 leaves about 1.
        if (command.CurrentTime >= command.MaxDelayTime)
        {
            _thoughts.Add(worker);
            // Without the command the worker drops out of the filter, so the brain is asked once
            // per trip.
            _commands.Remove(worker);
        }
        else
        {
            command.CurrentTime += GameTime.Delta;
        }
    }
}
