/*
 * Each run resets every attacker to default speed with its attack blocked, then picks one of three
 * courses. Without a living target it gives up the chase and asks the brain to think again; with a
 * captured target it stands and may attack; otherwise it walks towards the detected one. The
 * command's LastPosition carries the last destination from run to run, so that routes are not
 * requested every time.
 */
using Grimhold.Attack;
using Grimhold.Movement;

namespace Grimhold.AI;

/// <summary>Chases an attacker's detected enemy, and stops it when the enemy is within reach.</summary>
public sealed class AttackBotSystem : IInitSystem, IRunSystem
{
    /// <summary>How far the enemy may move before the chaser is sent to its new place.</summary>
    private const float RerouteDistance = 0.5f;

    private EntityFilter _attackers = null!;
    private ComponentPool<AttackCommand> _commands = null!;
    private ComponentPool<AttackComponent> _attacks = null!;
    private ComponentPool<NavmeshMovementComponent> _agents = null!;
    private ComponentPool<CaptureComponent> _captures = null!;
    private ComponentPool<DetectEnemyComponent> _detectors = null!;
    private ComponentPool<WeaponContainerComponent> _containers = null!;
    private ComponentPool<WeaponComponent> _weapons = null!;
    private ComponentPool<BrainThinkCommand> _thinks = null!;

    public void Init(SystemGroup group)
    {
        // An entity still waiting for its brain to think is left out, so this system never adds a
        // second BrainThinkCommand to it.
        _attackers = group.World.Filter<AttackCommand>().With<AttackComponent>().With<NavmeshMovementComponent>()
            .With<MovementComponent>().With<CaptureComponent>().With<DetectEnemyComponent>().With<RotateComponent>()
            .With<WeaponContainerComponent>().Without<BrainThinkCommand>().Build();
        _commands = group.World.Pool<AttackCommand>();
        _attacks = group.World.Pool<AttackComponent>();
        _agents = group.World.Pool<NavmeshMovementComponent>();
        _captures = group.World.Pool<CaptureComponent>();
        _detectors = group.World.Pool<DetectEnemyComponent>();
        _containers = group.World.Pool<WeaponContainerComponent>();
        _weapons = group.World.Pool<WeaponComponent>();
        _thinks = group.World.Pool<BrainThinkCommand>();
    }

    public void Run()
    {
        foreach (var entity in _attackers)
        {
            ref var agent = ref _agents.Get(entity);
            ref var command = ref _commands.Get(entity);
            ref var attack = ref _attacks.Get(entity);
            agent.ChangeToDefaultSpeed();
            // Blocked first, so that only the captured branch below can allow it and a target that
            // slips away ends the permission on the next run.
            attack.BlockAttack();
            if (_detectors.Get(entity).DetectedTarget is not { IsDestroyed: false } target)
            {
                // The command reference must not be used after this removal.
                _commands.Remove(entity);
                _thinks.Add(entity);
                agent.Stop();
            }
            else if (_captures.Get(entity).CapturedTarget is not null)
            {
                // Forgetting the destination makes it walk up again when it is knocked away from an enemy who stands still.
                command.LastPosition = null;
                agent.Stop();
                attack.AllowAttack();
            }
            else if (NeedsRoute(command, target.Position) && CanMove(entity))
            {
                // Written only when a route is really requested; if CanMove refuses, the old value
                // stays and the next run tries again.
                command.LastPosition = target.Position;
                agent.SetDestination(target.Position);
            }
        }
    }

    /// <summary>
    /// Distance is measured from the last destination, not from the last run, so slow steps add up:
    /// 0.3 away keeps the route, 0.6 replaces it. A null destination always needs one.
    /// </summary>
    private static bool NeedsRoute(in AttackCommand command, Vector3 target) =>
        command.LastPosition is not { } last || Vector3.Distance(last, target) > RerouteDistance;

    private bool CanMove(int entity)
    {
        ref var container = ref _containers.Get(entity);
        if (!container.IsWeaponSelected)
        {
            // Returns before SelectedWeaponEntity is read, as there is no selected weapon to look
            // up.
            return true;
        }

        ref var weapon = ref _weapons.Get(container.SelectedWeaponEntity);
        // Only a weapon that must finish its attack, and is in the middle of one, holds back a new
        // route.
        return !weapon.WeaponConfig.IsFinishAttackCompletely || !weapon.InShootingState;
    }
}
