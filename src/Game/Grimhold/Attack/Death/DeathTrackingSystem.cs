/*
 * Handles an entity while it has a DeathCommand. Run hides its target marker, PlayDeath starts the
 * animation and sound, Retire strips components and queues the removal, and CreditKill notes the
 * kill for shooters whose spheres it stood in. The entity stays until EnemyDestroyerSystem deletes
 * it, so CreditKill can still read its view. StatisticsSystem reports the noted kills.
 */
using Dungeon;
using Grimhold.AI;
using Grimhold.Characters;
using Grimhold.Input;
using Grimhold.SafeZone;
using Grimhold.Sfx;
using Quorrel.Engine.Animation;

namespace Grimhold.Attack.Systems;

/// <summary>Takes the dying out of the fight, plays their death, credits the kill, and has the hero come back.</summary>
public sealed class DeathTrackingSystem(DungeonLevel? dungeon = null) : IInitSystem, IRunSystem
{
    private const float RespawnSeconds = 2;

    private static readonly AnimatorKey Dead = new("Dead");
    private static readonly AnimatorKey DeadType = new("DeadType");

    private EntityWorld _world = null!;
    private EntityFilter _dying = null!;
    private SfxRequests _sounds = null!;

    public void Init(SystemGroup group)
    {
        _world = group.World;
        _dying = group.World.Filter<AttackedComponent>().With<DeathCommand>().Build();
        _sounds = new SfxRequests(group);
    }

    public void Run()
    {
        foreach (var entity in _dying)
        {
            _world.Pool<AttackedComponent>().Get(entity).SetActive(false);
            PlayDeath(entity);
            Retire(entity);
            CreditKill(entity);
        }
    }

    private void PlayDeath(int entity)
    {
        if (TryGet(entity, out AnimatorComponent body))
        {
            // Set before the trigger, so that the death starts with its own type: 1 for electric
            // damage, 0 for other damage or none.
            body.Animator.SetFloat(DeadType, TryGet(entity, out DamageReceiveCommand damage) && damage.IsElectric ? 1 : 0);
            body.Animator.SetTrigger(Dead);
        }

        if (TryGet(entity, out RadiusAttackViewComponent ring))
        {
            ring.View.HideRadius();
        }

        _sounds.Play(SfxType.Death, entity);
    }

    private void Retire(int entity)
    {
        if (TryGet(entity, out PatrolCommand patrol))
        {
            patrol.Target?.SetIsEmpty(true);
        }

        _world.Pool<BrainComponent>().Remove(entity);
        _world.Pool<CaptureComponent>().Remove(entity);
        _world.Pool<CharacterPlayerTransformCommand>().Remove(entity);
        // HeroDeathEventSystem filters on this component, so it has to run before this system in
        // the frame.
        _world.Pool<ZoneDetectComponent>().Remove(entity);
        _world.Pool<SafeZoneDetectComponent>().Remove(entity);
        _world.Pool<EnemyDestroyerCommand>().Add(entity);
        if (_world.Pool<JoystickControlComponent>().Has(entity))
        {
            _world.Pool<JoystickControlComponent>().Remove(entity);
            if (dungeon is null)
            {
                // The respawn request needs an entity of its own, since the hero's is about to be
                // deleted.
                _world.Pool<CharacterPlayerSpawnCommand>().AddToNewEntity().SpawnTime = RespawnSeconds;
            }

            dungeon?.PlayerDied();
        }
    }

    private void CreditKill(int entity)
    {
        // Its own sphere goes off first, so the loop below gives the dead no credit for this death
        // or later ones.
        if (TryGet(entity, out StatisticsComponent own))
        {
            own.Interesting.IsActiveSelf = false;
        }

        if (!TryGet(entity, out InterestingCaptureComponent witnesses))
        {
            return;
        }

        var view = _world.Pool<CharacterViewComponent>().Get(entity).CharacterView;
        foreach (var sphere in witnesses.ListInterestings)
        {
            // Each active sphere with a shooter earns the kill, whoever dealt the damage: two such
            // spheres mean two credits.
            if (sphere.IsActiveSelf && TryGet(sphere.Entity, out StatisticsComponent shooter))
            {
                shooter.StatisticCommands.Add(new StatisticCommand(view.CharacterConfig, view.Owner));
            }
        }
    }

    /// <summary>
    /// Hands out a copy: changes to its fields are lost, but the lists and objects it refers to are
    /// the stored ones.
    /// </summary>
    private bool TryGet<T>(int entity, out T component) where T : struct
    {
        var pool = _world.Pool<T>();
        component = pool.Has(entity) ? pool.Get(entity) : default;
        return pool.Has(entity);
    }
}
