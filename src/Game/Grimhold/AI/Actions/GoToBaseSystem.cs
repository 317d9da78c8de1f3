/*
 * Steers entities that hold a GoToBaseCommand until their safe zone count rises above zero. The
 * filter also needs a pending BrainThinkCommand, which GoToBaseActionConfig asks for on each
 * Execute and AiBrainThinkSystem takes away. Run therefore has to fall after that Execute and
 * before the think is consumed, or the entity is passed over.
 */
using Grimhold.Movement;
using Grimhold.SafeZone;

namespace Grimhold.AI;

/// <summary>Walks entities towards the base as far as a safe zone. It acts on a pending think, so also far from the hero.</summary>
public sealed class GoToBaseSystem : IInitSystem, IRunSystem
{
    private EntityFilter _walkers = null!;
    private ComponentPool<GoToBaseCommand> _commands = null!;
    private ComponentPool<BaseComponent> _bases = null!;
    private ComponentPool<NavmeshMovementComponent> _agents = null!;
    private ComponentPool<SafeZoneDetectComponent> _safeZones = null!;

    public void Init(SystemGroup group)
    {
        _walkers = group.World.Filter<GoToBaseCommand>().With<RotateComponent>().With<MovementComponent>()
            .With<NavmeshMovementComponent>().With<BrainThinkCommand>().With<SafeZoneDetectComponent>().Build();
        _commands = group.World.Pool<GoToBaseCommand>();
        _bases = group.World.Pool<BaseComponent>();
        _agents = group.World.Pool<NavmeshMovementComponent>();
        _safeZones = group.World.Pool<SafeZoneDetectComponent>();
    }

    public void Run()
    {
        foreach (var entity in _walkers)
        {
            if (_safeZones.Get(entity).Count > 0)
            {
                // The think stays pending, so the brain can still choose again after the walk has
                // ended.
                _commands.Remove(entity);
                continue;
            }

            ref var command = ref _commands.Get(entity);
            ref var agent = ref _agents.Get(entity);
            // Looked up on the first pass and kept in the command, so a later change of BasePoint
            // goes unnoticed until a new command starts.
            command.Target ??= _bases.Get(entity).BasePoint;
            agent.ChangeModifierSpeed(command.Speed, true);
            agent.SetDestination(command.Target.Position);
        }
    }
}
