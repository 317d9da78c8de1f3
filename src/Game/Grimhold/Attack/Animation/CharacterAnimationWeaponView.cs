/*
 * Writes the weapon's timing and state into the animator under the keys that WeaponComponent
 * shares with AttackStateHook. The hook reads the firing fraction and the duration only on
 * entering its state, so both must be set before SetAttackTrigger starts an attack; later values
 * wait for the next entry.
 */
using Quorrel.Engine.Animation;

namespace Grimhold.Attack;

/// <summary>Passes a weapon's attacks on to a character's animator.</summary>
public sealed class CharacterAnimationWeaponView : SceneComponent, IWeaponAnimationView
{
    private static readonly AnimatorKey Reloading = new("Reloading");

    [Authored] private Animator _animator = null!;

    public void SetNormalizeTimeStartOfShoot(float fraction) => _animator.SetFloat(WeaponComponent.NormalizedTimeOfShootHash, fraction);

    public void SetTimeAttackAnimation(float seconds) => _animator.SetFloat(WeaponComponent.TimeAttackAnimationHash, seconds);

    public void SetAttackTrigger() => _animator.SetTrigger(WeaponComponent.AttackHash);

    public void SetInAttack(bool inAttack) => _animator.SetBool(WeaponComponent.InAttack, inAttack);

    public void SetReloading(bool reloading) => _animator.SetBool(Reloading, reloading);
}
