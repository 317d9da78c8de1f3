/*
 * Handles pets that carry a GoToOwnerCommand. Run looks up the follow points on the pet's parent
 * entity, and Follow picks a point, sets the destination and adjusts the agent's speed by the
 * distance left. On arrival the command is swapped for a BrainThinkCommand, which takes the pet
 * out of this system's filter. The command's TimeOut carries the repick cycle from one run to the
 * next.
 */
using Grimhold.AI;
using Grimhold.Movement;

namespace Grimhold.Pet;

/// <summary>Walks the dog to the nearest of the hero's follow points, and hands it back to its brain there.</summary>
public sealed class GoPetToOwnerSystem : IInitSystem, IRunSystem
{
    private const float RepickAfter = 0.1f;
    private const float RepickPeriod = 0.5f;
    private const float SetOffDistance = 3.5f;
    private const float FullSpeedDistance = 2;
    private const float ArrivalDistance = 0.5f;
    private const float SlowestShare = 0.3f;

    private EntityFilter _pets = null!;
    private ComponentPool<GoToOwnerCommand> _commands = null!;
    private ComponentPool<PetBrainComponent> _brains = null!;
    private ComponentPool<PetZoneNearPlayerComponent> _followAreas = null!;
    private ComponentPool<NavmeshMovementComponent> _agents = null!;
    private ComponentPool<BrainThinkCommand> _thoughts = null!;

    /// <summary>The point nearest to the target; of two as near, the earlier.</summary>
    public static Transform GetPointWithMinDistance(List<Transform> points, Transform target)
    {
        // The list must hold at least one point, or this index throws.
        var nearest = points[0];
        foreach (var point in points)
        {
            if (Vector3.DistanceSquared(point.Position, target.Position) < Vector3.DistanceSquared(nearest.Position, target.Position))
            {
                nearest = point;
            }
        }

        return nearest;
    }

    public void Init(SystemGroup group)
    {
        var world = group.World;
        _pets = world.Filter<GoToOwnerCommand>().With<PetBrainComponent>().With<NavmeshMovementComponent>().Build();
        _commands = world.Pool<GoToOwnerCommand>();
        _brains = world.Pool<PetBrainComponent>();
        _followAreas = world.Pool<PetZoneNearPlayerComponent>();
        _agents = world.Pool<NavmeshMovementComponent>();
        _thoughts = world.Pool<BrainThinkCommand>();
    }

    public void Run()
    {
        foreach (int pet in _pets)
        {
            var brain = _brains.Get(pet);
            // Without a follow area on the parent the pet is passed over, and its command waits
            // untouched.
            if (_followAreas.Has(brain.ParentEntity))
            {
                Follow(pet, brain.Root, _followAreas.Get(brain.ParentEntity).Points);
            }
        }
    }

    private void Follow(int pet, Transform body, List<Transform> points)
    {
        ref var command = ref _commands.Get(pet);
        ref var agent = ref _agents.Get(pet);
        command.TimeOut += GameTime.Delta;
        // TimeOut climbs to just over 0.5 and restarts at 0. The target is held for the first 0.1
        // of a cycle and chosen again on each run after that.
        if (command.Target is null || command.TimeOut > RepickAfter)
        {
            command.Target = GetPointWithMinDistance(points, body);
            // A point nearer than 3.5 gets no new destination, so the agent keeps the one it had.
            if (Vector3.Distance(command.Target.Position, body.Position) >= SetOffDistance)
            {
                agent.SetDestination(command.Target.Position);
            }
        }

        float distance = Vector3.Distance(command.Target.Position, body.Position);
        // Slows the dog as it nears the point: at distance 1.25 the share is 0.5, while at 0.65 it
        // would be 0.1 and is raised to 0.3, so that the dog still gets there.
        float share = Math.Max(Maths.InverseLerp(ArrivalDistance, FullSpeedDistance, distance), SlowestShare);
        // Taken from DefaultSpeed, not the current speed, so that the shares do not multiply from
        // run to run.
        agent.ChangeModifierSpeed(agent.DefaultSpeed * share, random: true);
        if (distance < ArrivalDistance)
        {
            _thoughts.Add(pet);
            // The command reference must not be used after this removal, which is why the timer is
            // reset only in the other branch.
            _commands.Remove(pet);
        }
        else if (command.TimeOut > RepickPeriod)
        {
            command.TimeOut = 0;
        }
    }
}
