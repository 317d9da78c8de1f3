/*
 * Firing needs at least one round and no running reload; StartReload only restarts the timer and
 * raises the flag, so Left stays unchanged until other code refills it.
 */
namespace Grimhold.Attack;

/// <summary>A weapon's ammunition and the progress of its reload.</summary>
public struct WeaponMagazine
{
    public int Capacity;
    public int Left;
    public bool IsReloading;
    public float ReloadTimer;
    public float RealodTime;

    public readonly bool CanFire => !IsReloading && Left > 0;

    public void Init(int capacity, float reloadTime) => this = new() { Capacity = capacity, Left = capacity, RealodTime = reloadTime };

    public void StartReload()
    {
        ReloadTimer = 0;
        IsReloading = true;
    }
}
