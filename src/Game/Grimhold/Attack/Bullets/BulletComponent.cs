using Grimhold.Characters;
using Quorrel.Engine.Physics;

namespace Grimhold.Attack;

/// <summary>A bullet or a swing: what it may hit, how hard, and what it touches.</summary>
public struct BulletComponent
{
    public IAttackEntityView AttackEntityView;

    /// <summary>The view's own list of the targets that it touches.</summary>
    public List<Attacked> ObjectsInHit;

    /// <summary>The targets already hit; none is hit twice.</summary>
    public List<Attacked>? ObjectAfterHit;

    /// <summary>The view's own list of the scenery that it touches.</summary>
    public List<TriggerVolume> ObjectsEnvironment;

    public WeaponLayer WeaponLayer;
    public FractionLayer FractionLayer;
    public float Damage;
    public bool DontDestroyAfterHit;
    public bool DropedBooster;
    public float Knockback;
}

/// <summary>A hit, on the attack entity that made it, for the rest of that frame.</summary>
public struct OnceHitCommand
{
    /// <summary>The target's main-world entity.</summary>
    public int AttackedEntity;

    public float Damage;
    public int InvokedEntity;
    public bool DropedBooster;
    public float Knockback;
    public Vector3 KnockbackDirection;
}
