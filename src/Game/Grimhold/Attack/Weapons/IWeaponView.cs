using Grimhold.Sfx;

namespace Grimhold.Attack;

/// <summary>The model of a weapon in its shooter's hands.</summary>
public interface IWeaponView
{
    /// <summary>The current muzzle.</summary>
    Transform AttackSpawnPoint { get; }

    ISfxView? SfxView { get; }

    void SetActive(bool active);

    void NextSpawnPoint();

    void Shoot();
}
