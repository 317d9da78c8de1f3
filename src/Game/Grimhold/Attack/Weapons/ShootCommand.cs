namespace Grimhold.Attack;

/// <summary>Whether a weapon is armed. It stays on the weapon's entity for good.</summary>
public struct ShootCommand
{
    public bool CanStartShoot;

    public readonly bool IsCanStartShoot => CanStartShoot;

    public void Init() => CanStartShoot = false;

    public void StartAttack() => CanStartShoot = false;

    public void AllowStartShoot() => CanStartShoot = true;
}
