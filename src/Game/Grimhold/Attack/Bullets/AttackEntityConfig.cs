namespace Grimhold.Attack;

/// <summary>Whether an attack flies or stays on the weapon.</summary>
public enum AttackType
{
    Melee = 0,
    Range = 1,
}

/// <summary>The bullet or swing that each shot of a weapon creates.</summary>
public sealed class AttackEntityConfig : ConfigAsset
{
    [Authored] private IAttackEntityView _bulletTemplate = null!;
    [Authored] private bool _autoDestroy = true;
    [Authored] private float _timeAutoDestroy = 10;
    [Authored] private float _moveSpeed = 10;
    [Authored] private AttackType _attackType = AttackType.Range;
    [Authored] private float _knockback;

    /// <summary>The haptic feedback of a hit.</summary>
    [Authored] public Reaction? Reaction { get; set; }

    public IAttackEntityView EntityTemplate => _bulletTemplate;
    public bool AutoDestroy => _autoDestroy;

    /// <summary>A bullet's lifetime. A swing lives as long as its weapon's firing window.</summary>
    public float TimeAutoDestroy => _timeAutoDestroy;

    public float MoveSpeed => _moveSpeed;
    public AttackType AttackType => _attackType;
    public float Knockback => _knockback;
}
