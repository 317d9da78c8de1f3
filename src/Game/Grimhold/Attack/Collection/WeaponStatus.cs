namespace Grimhold.Attack;

/// <summary>The magazine of one of the hero's weapons, kept while it is put away. It is not saved.</summary>
public sealed class WeaponStatus
{
    public int Left { get; set; }
    public bool IsReloading { get; set; }
    public float ReloadTimer { get; set; }
}
