/*
 * Forwards each call of the weapon animation interface straight to the animator, keeping no state
 * of its own. The attack itself is a trigger, raised once per call, while the in-attack flag holds
 * until it is set again.
 */
using Grimhold.Attack;
using Quorrel.Engine.Animation;

namespace Grimhold.Buildings;

/// <summary>Passes a turret's shooting on to its animator.</summary>
public sealed class TurrellWeaponAnimationView : SceneComponent, IWeaponAnimationView
{
    /// <summary>
    /// These names must match the animator's parameters letter for letter; renaming one means
    /// changing both sides.
    /// </summary>
    private static readonly AnimatorKey ShotTime = new("NormalizedTimeOfShoot");
    private static readonly AnimatorKey AttackSeconds = new("TimeAttackAnimation");
    private static readonly AnimatorKey Attack = new("Attack");
    private static readonly AnimatorKey InAttack = new("InAttack");

    [Authored] private Animator _animator = null!;

    public void SetNormalizeTimeStartOfShoot(float fraction) => _animator.SetFloat(ShotTime, fraction);

    public void SetTimeAttackAnimation(float seconds) => _animator.SetFloat(AttackSeconds, seconds);

    public void SetAttackTrigger() => _animator.SetTrigger(Attack);

    public void SetInAttack(bool inAttack) => _animator.SetBool(InAttack, inAttack);
}
