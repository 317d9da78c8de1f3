/*
 * Keeps entities with a RandomPatrolCommand wandering until RandomPatrolActionConfig.Dispose
 * removes it. The first run fixes the centre at the agent's position; after that each run picks a
 * target if none is set, walks to it and clears it on arrival. Progress is held in the command
 * itself, so a new command begins with a new centre.
 */
using Grimhold.Movement;

namespace Grimhold.AI;

/// <summary>Walks wandering entities from one random point of the ground to the next.</summary>
public sealed class RandomPatrolSystem : IInitSystem, IRunSystem
{
    private const float ArrivalDistance = 0.5f;
    private const float SnapDistance = 1;

    /// <summary>There may be no ground near the centre at all, so the search gives up until the next frame.</summary>
    private const int TriesPerFrame = 8;

    private EntityFilter _wanderers = null!;
    private ComponentPool<RandomPatrolCommand> _commands = null!;
    private ComponentPool<NavmeshMovementComponent> _agents = null!;
    private ComponentPool<BrainThinkCommand> _thinks = null!;

    public void Init(SystemGroup group)
    {
        _wanderers = group.World.Filter<RandomPatrolCommand>().With<NavmeshMovementComponent>().With<RotateComponent>()
            .With<MovementComponent>().Build();
        _commands = group.World.Pool<RandomPatrolCommand>();
        _agents = group.World.Pool<NavmeshMovementComponent>();
        _thinks = group.World.Pool<BrainThinkCommand>();
    }

    public void Run()
    {
        foreach (var entity in _wanderers)
        {
            ref var command = ref _commands.Get(entity);
            ref var agent = ref _agents.Get(entity);
            // Asked for before anything can skip the rest, so the brain may turn to another action
            // even while no target can be found.
            _thinks.Add(entity);
            if (IsUnset(command.PointCollisionWithZone))
            {
                command.PointCollisionWithZone = agent.Position;
            }

            if (IsUnset(command.Target))
            {
                if (!TryPickTarget(ref command))
                {
                    // The target is still zero, so the search resumes on the next run.
                    continue;
                }

                agent.ChangeModifierSpeed(command.Speed, true);
            }

            agent.SetDestination(command.Target);
            if (Vector3.Distance(agent.Position, command.Target) < ArrivalDistance)
            {
                // Zero makes the next run pick another target. The centre stays, which keeps the
                // wandering from drifting away.
                command.Target = Vector3.Zero;
                agent.Stop();
            }
        }
    }

    /// <summary>
    /// Compares the squared length, so any point within 0.00001 of the world origin counts as
    /// unset.
    /// </summary>
    private static bool IsUnset(Vector3 point) => point.LengthSquared() < 1e-10f;

    private static bool TryPickTarget(ref RandomPatrolCommand command)
    {
        for (var i = 0; i < TriesPerFrame; i++)
        {
            // The offset is random in height too, so the candidate may hang above or below the
            // ground until the navigation search moves it there.
            var candidate = command.PointCollisionWithZone + GameRandom.InsideSphere() * command.Radius;
            if (Runtime.Current.Navigation.TryFindNearest(candidate, SnapDistance, out var target))
            {
                command.Target = target;
                return true;
            }
        }

        return false;
    }
}
