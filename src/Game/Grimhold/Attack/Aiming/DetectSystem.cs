/*
 * Recomputes DetectedTarget from scratch on each run, for zombies that carry HighAiComponent and
 * for entities under joystick control. Both groups go through Detect, which prunes the aggro zones
 * and then searches them in order of priority. The result is read by the AI consideration and by
 * RadiusAttackSystem, whereas CaptureSystem picks its own target from the attack trigger.
 */
using Grimhold.AI.HighAi;
using Grimhold.Input;
using Grimhold.Movement;

namespace Grimhold.Attack.Systems;

/// <summary>Lets the hero, and the zombies near the hero, notice the nearest enemy of their first aggro zone that holds one.</summary>
public sealed class DetectSystem : IInitSystem, IRunSystem
{
    private EntityFilter _zombies = null!;
    private EntityFilter _heroes = null!;
    private ComponentPool<DetectEnemyComponent> _detectors = null!;
    private ComponentPool<MovementComponent> _movements = null!;
    private ComponentPool<AttackComponent> _attacks = null!;

    public void Init(SystemGroup group)
    {
        _zombies = group.World.Filter<DetectEnemyComponent>().With<MovementComponent>().With<AttackComponent>()
            .With<HighAiComponent>().Build();
        _heroes = group.World.Filter<DetectEnemyComponent>().With<MovementComponent>().With<AttackComponent>()
            .With<JoystickControlComponent>().Build();
        _detectors = group.World.Pool<DetectEnemyComponent>();
        _movements = group.World.Pool<MovementComponent>();
        _attacks = group.World.Pool<AttackComponent>();
    }

    public void Run()
    {
        foreach (var entity in _zombies)
        {
            Detect(entity);
        }

        foreach (var entity in _heroes)
        {
            Detect(entity);
        }
    }

    private void Detect(int entity)
    {
        ref var detector = ref _detectors.Get(entity);
        ref var attack = ref _attacks.Get(entity);
        foreach (var zone in detector.Zones)
        {
            // Inactive or destroyed targets are removed from the sets in place, in all zones and
            // before the search, so that none can be chosen below and a zone holding only such
            // targets counts as empty.
            zone.RemoveWhere(static target => !target.Owner.ActiveInHierarchy || target.IsDestroyed);
        }

        detector.DetectedTarget = null;
        // Priority beats distance: the search stops at the first zone that yields a target, even
        // if a later zone holds a nearer one. With 0, 3 and 2 targets in the zones, the first is
        // skipped, and the third is searched only if none of the 3 matches.
        for (var i = 0; i < detector.Zones.Count && detector.DetectedTarget is null; i++)
        {
            if (detector.Zones[i].Count == 0)
            {
                continue;
            }

            var nearest = new NearestTarget(_movements.Get(entity).Position);
            foreach (var target in detector.Zones[i])
            {
                // Zone i is paired with mask i, so PriorityFractionLayer needs an entry for each
                // zone that holds targets.
                if (target.IsTargetFor(attack.PriorityFractionLayer[i], attack.WeaponLayer))
                {
                    nearest.Consider(target);
                }
            }

            detector.DetectedTarget = nearest.Target;
            detector.IsAgred &= nearest.Target is not null;
        }
    }
}
