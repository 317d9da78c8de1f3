namespace Grimhold.Attack;

/// <summary>The timings, damage, reach and magazine of one weapon or tool.</summary>
public sealed class WeaponConfig : ConfigAsset
{
    [Authored] private Weapon _weaponId;
    [Authored] private AttackEntityConfig _attackEntityConfig = null!;
    [Authored] private float _timeRecharge = 1;
    [Authored] private float _timeAttackAnimation = 1;
    [Authored] private bool _isFinishAttackCompletely;
    [Authored] private float _reloadTime = 1.5f;
    [Authored] private int _bulletsPerBurst = 1;
    [Authored] private bool _dropedBooster;
    [Authored] private float _normalizedTimeStartOfShoot = 0.1f;
    [Authored] private float _normalizedTimeEndOfShoot = 1;
    [Authored] private WeaponLayer _weaponLayer;
    [Authored] private Curve? _spread;
    [Authored] private float _damage = 10;
    [Authored] private float _attackRadius = 10;
    [Authored] private uint _magazineCapacity = 1;

    [Authored] public Sprite? Icon { get; set; }

    /// <summary>Whether it may fire while its shooter moves.</summary>
    [Authored] public bool AttackOnRun { get; set; }

    [Authored] public Reaction? ShootReaction { get; set; }

    public Weapon WeaponId => _weaponId;
    public AttackEntityConfig AttackEntityConfig => _attackEntityConfig;

    /// <summary>Seconds between the end of one attack animation and the start of the next.</summary>
    public float TimeRecharge => _timeRecharge;

    public float TimeAttackAnimation => _timeAttackAnimation;
    public float TimeAttackCycle => _timeRecharge + _timeAttackAnimation;

    /// <summary>Whether a started attack runs to its end even when the target is lost or the shooter moves.</summary>
    public bool IsFinishAttackCompletely => _isFinishAttackCompletely;

    public float ReloadTime => _reloadTime;
    public int BulletsPerBurst => _bulletsPerBurst;

    /// <summary>Whether its hits may drop a resource booster.</summary>
    public bool DropedBooster => _dropedBooster;

    /// <summary>The start of the firing window, as a fraction of the attack animation.</summary>
    public float NormalizedTimeStartOfShoot => _normalizedTimeStartOfShoot;

    public float NormalizedTimeEndOfShoot => _normalizedTimeEndOfShoot;
    public WeaponLayer WeaponLayer => _weaponLayer;
    public float Damage => _damage;
    public float AttackRadius => _attackRadius;
    public int MagazineCapacity => (int)_magazineCapacity;

    /// <summary>Damage per second, reloads aside.</summary>
    public float DPS => _damage * _bulletsPerBurst / TimeAttackCycle;

    /// <summary>The half-angle of the spread in degrees, by the progress of the burst from 0 to 1.</summary>
    public float GetSpread(float t) => _spread?.Evaluate(t) ?? 0;
}
