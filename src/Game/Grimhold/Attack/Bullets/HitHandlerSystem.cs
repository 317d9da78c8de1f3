/*
 * Carries damage from attack entities to what they hit. Run passes each OnceHitCommand to Land,
 * which adds it to the target's receiver and asks for a hurt sound. Attacks are read from the
 * group's world, but a target's id belongs to the main world, so the receiver and sound pools come
 * from there. DamageReceiveCommandFactory turns the totals into commands.
 */
using Grimhold.Sfx;
using Infrastructure.EcsInfrastructure;

namespace Grimhold.Attack.Systems;

/// <summary>Adds this frame's hits to their targets' damage receivers in the main world.</summary>
public sealed class HitHandlerSystem : IInitSystem, IRunSystem
{
    private EntityFilter _hitting = null!;
    private ComponentPool<OnceHitCommand> _hits = null!;
    private ComponentPool<DamageReceiverComponent> _receivers = null!;
    private ComponentPool<SfxComponent> _voices = null!;
    private SfxRequests _sounds = null!;

    public void Init(SystemGroup group)
    {
        _hitting = group.World.Filter<OnceHitCommand>().With<BulletComponent>().Build();
        _hits = group.World.Pool<OnceHitCommand>();
        _receivers = group.ExtraWorld(WorldNames.Main).Pool<DamageReceiverComponent>();
        _voices = group.ExtraWorld(WorldNames.Main).Pool<SfxComponent>();
        _sounds = new SfxRequests(group);
    }

    public void Run()
    {
        foreach (var entity in _hitting)
        {
            Land(_hits.Get(entity));
            // Without this the same hit would land again on the next run.
            _hits.Remove(entity);
        }
    }

    private void Land(in OnceHitCommand hit)
    {
        var target = hit.AttackedEntity;
        if (target == Attacked.Unbound)
        {
            Log.Error("AttackedEntity index == -1. This Attacked not attached to ecs world");
            return;
        }

        if (_receivers.Has(target))
        {
            ref var receiver = ref _receivers.Get(target);
            // Hits add up: 10 and 15 in one frame take a receiver from 0 to 25.
            receiver.DamageTaken += hit.Damage;
            receiver.KnockbackTaken += hit.Knockback;
            receiver.KnockbackDirectionTaken += hit.KnockbackDirection;
            // Not summed: the last hit to land decides.
            receiver.IsDropedBooster = hit.DropedBooster;
        }

        if (_voices.Has(target))
        {
            _sounds.Play(SfxType.Hurt, _voices.Get(target).CharacterSfxView);
        }
    }
}
