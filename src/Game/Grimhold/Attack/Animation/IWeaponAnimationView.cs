namespace Grimhold.Attack;

/// <summary>What a weapon tells its shooter's animation.</summary>
public interface IWeaponAnimationView
{
    void SetNormalizeTimeStartOfShoot(float fraction);

    void SetTimeAttackAnimation(float seconds);

    void SetAttackTrigger();

    void SetInAttack(bool inAttack);

    /// <summary>Only views that can show a reload need this.</summary>
    void SetReloading(bool reloading)
    {
    }
}
