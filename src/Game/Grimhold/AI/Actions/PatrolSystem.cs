/*
 * Carries out PatrolCommand in two stages, with WaitPatrolState telling them apart. SetOut picks a
 * target, sends the agent there and adds the mark; CheckArrival then asks for a think and, at the
 * target, ends the patrol. Zone points are shared between entities, so a taken point has to be
 * released, either here on arrival or in PatrolActionConfig.Dispose when the brain turns to
 * something else.
 */
using Grimhold.Attack;
using Grimhold.EnemyZone;
using Grimhold.Movement;
using Grimhold.SafeZone;

namespace Grimhold.AI;

/// <summary>Walks zombies to free points of their zone or, once inside a safe zone, to its turret.</summary>
public sealed class PatrolSystem : IInitSystem, IRunSystem
{
    private const float ArrivalDistance = 0.7f;

    private readonly List<TriggerPoints> _freePoints = [];
    private EntityFilter _starting = null!;
    private EntityFilter _walking = null!;
    private ComponentPool<PatrolCommand> _patrols = null!;
    private ComponentPool<WaitPatrolState> _waits = null!;
    private ComponentPool<ListPointsComponent> _points = null!;
    private ComponentPool<NavmeshMovementComponent> _agents = null!;
    private ComponentPool<SafeZoneDetectComponent> _safeZones = null!;
    private ComponentPool<BrainThinkCommand> _thinks = null!;

    public void Init(SystemGroup group)
    {
        _starting = group.World.Filter<PatrolCommand>().With<ListPointsComponent>().With<NavmeshMovementComponent>()
            .With<MovementComponent>().With<CaptureComponent>().With<DetectEnemyComponent>().With<RotateComponent>()
            .With<SafeZoneDetectComponent>().Without<WaitPatrolState>().Build();
        // CheckArrival adds the very think that this filter excludes, so a walker is checked once
        // for each think its brain consumes, not every frame.
        _walking = group.World.Filter<PatrolCommand>().With<WaitPatrolState>().Without<BrainThinkCommand>().Build();
        _patrols = group.World.Pool<PatrolCommand>();
        _waits = group.World.Pool<WaitPatrolState>();
        _points = group.World.Pool<ListPointsComponent>();
        _agents = group.World.Pool<NavmeshMovementComponent>();
        _safeZones = group.World.Pool<SafeZoneDetectComponent>();
        _thinks = group.World.Pool<BrainThinkCommand>();
    }

    public void Run()
    {
        foreach (var entity in _starting)
        {
            SetOut(entity);
        }

        foreach (var entity in _walking)
        {
            CheckArrival(entity);
        }
    }

    private void SetOut(int entity)
    {
        ref var patrol = ref _patrols.Get(entity);
        ref var agent = ref _agents.Get(entity);
        ref var safeZones = ref _safeZones.Get(entity);
        agent.ChangeModifierSpeed(patrol.Speed, true);
        // A turret in the last safe zone comes first and claims no zone point. Otherwise a target
        // already held is kept, so that the entity doesn't claim a second point.
        patrol.Target = safeZones.Count > 0 && safeZones.Last().TurretPoint is { } turret
            ? new TriggerPoints(turret)
            : patrol.Target ?? TakeFreePoint(_points.Get(entity).Points);
        // With no free point the entity goes unmarked, stays in the starting filter and tries
        // again on the next run.
        if (patrol.Target is not null)
        {
            agent.SetDestination(patrol.Target.ZonePoint.Position);
            _waits.Add(entity);
        }
    }

    /// <summary>
    /// Claims a random free point, or returns null if there is none. The list it fills is shared by
    /// all calls, so its contents mean nothing afterwards.
    /// </summary>
    private TriggerPoints? TakeFreePoint(List<TriggerPoints> points)
    {
        TriggerPoints.CollectEmpty(points, _freePoints);
        if (_freePoints.Count == 0)
        {
            return null;
        }

        var point = _freePoints[GameRandom.Range(0, _freePoints.Count)];
        // Claimed at once, so that entities handled later in the same loop find it taken.
        point.SetIsEmpty(false);
        return point;
    }

    private void CheckArrival(int entity)
    {
        _thinks.Add(entity);
        ref var agent = ref _agents.Get(entity);
        // Not null here, because SetOut adds the mark only after it has found a target.
        var target = _patrols.Get(entity).Target!;
        if (Vector3.Distance(agent.Position, target.ZonePoint.Position) < ArrivalDistance)
        {
            target.SetIsEmpty(true);
            // Both have to go. A command left behind would make the action's Start refuse a new
            // one, and a mark left behind would hide the new command from the starting filter.
            _patrols.Remove(entity);
            _waits.Remove(entity);
            agent.Stop();
        }
    }

    /// <summary>Marks a patroller whose destination is set.</summary>
    public struct WaitPatrolState;
}
