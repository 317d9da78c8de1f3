/*
 * Carries one weapon's links to its shooter's views together with the timing of its current
 * attack. Init has to run before anything else: it stores the views, sizes the trigger and derives
 * the firing window in seconds through UpdateAttackSpeed. Attack opens the shooting state and
 * starts the animation, and BreakAttack or CompleteAttack closes it. The attack clock and the
 * burst counter are only reset here, so the code that runs the attack has to advance them.
 */
using Grimhold.Characters;
using Grimhold.Sfx;
using Quorrel.Engine.Animation;

namespace Grimhold.Attack;

/// <summary>The state of a weapon in use, on an entity of its own beside its shooter's.</summary>
public struct WeaponComponent
{
    public static readonly AnimatorKey AttackHash = new("Attack");
    public static readonly AnimatorKey AttackSpeed = new("AttackSpeed");
    public static readonly AnimatorKey TimeAttackAnimationHash = new("TimeAttackAnimation");
    public static readonly AnimatorKey NormalizedTimeOfShootHash = new("NormalizedTimeOfShoot");
    public static readonly AnimatorKey InAttack = new("InAttack");

    public WeaponConfig WeaponConfig;
    public AttackedTrigger AttackedTrigger;

    /// <summary>The fractions that its shots may hit.</summary>
    public FractionLayer FractionLayer;

    /// <summary>The direction of a shot that has no target.</summary>
    public Vector3 Forward;

    /// <summary>
    /// Fractions of the attack animation, copied from the config by Init. The window in seconds
    /// derives from them, so a change takes effect only after UpdateAttackSpeed.
    /// </summary>
    public float NormalizedTimeStartOfShoot;
    public float NormalizedTimeEndOfShoot;

    /// <summary>The length of an attack at the current attack speed.</summary>
    public float TimeAttackAnimation;

    public float TimeAfterStartAttack;
    /// <summary>
    /// Seconds from the start of the attack. An animation of 1 s with a window from 0.1 to 1 gives
    /// 0.1 s to 1 s at speed 1, and 0.05 s to 0.5 s at speed 2.
    /// </summary>
    public float TimeStartOfShooting;
    public float TimeEndOfShooting;
    public int CurrentBurstFired;
    public IAttacked? Captured;
    public int ParentEntity;

    private IGetter<IWeaponView> _getterWeaponView;
    private float _radiusMultiplier;

    public IWeaponAnimationView WeaponAnimationView { get; private set; }
    public ISelector<Weapon> Selector { get; private set; }
    public bool InShootingState { get; private set; }
    public double DamageMultiplier { get; set; }
    public double DamageBonus { get; set; }
    public double CriticalDamageChanceBonusFromItem { get; private set; }
    public double CriticalDamageChangeResult { get; private set; }
    public double AttackSpeedBonus { get; private set; }

    /// <summary>The muzzle for the next shot. Reading it moves on to the next muzzle, so read it once a shot.</summary>
    public readonly Transform AttackSpawnPoint
    {
        get
        {
            // Throws if the selector has no current model, whereas SfxView and Shoot tolerate
            // that.
            var view = _getterWeaponView.Get() ?? throw new InvalidOperationException($"{WeaponConfig.WeaponId} has no model.");
            view.NextSpawnPoint();
            return view.AttackSpawnPoint;
        }
    }

    public readonly ISfxView? SfxView => _getterWeaponView.Get()?.SfxView;

    public void Init(
        int parentEntity,
        ISelector<Weapon> selector,
        IWeaponAnimationView weaponAnimationView,
        WeaponConfig weaponConfig,
        AttackedTrigger attackedTrigger,
        IGetter<IWeaponView> weaponViewGetter,
        FractionLayer fractionLayer,
        float radiusMultiplier,
        double bonusAttackSpeed,
        double bonusCriticalDamageChance)
    {
        WeaponConfig = weaponConfig;
        ParentEntity = parentEntity;
        WeaponAnimationView = weaponAnimationView;
        Selector = selector;
        AttackedTrigger = attackedTrigger;
        FractionLayer = fractionLayer;
        NormalizedTimeStartOfShoot = weaponConfig.NormalizedTimeStartOfShoot;
        NormalizedTimeEndOfShoot = weaponConfig.NormalizedTimeEndOfShoot;
        _radiusMultiplier = radiusMultiplier;
        _getterWeaponView = weaponViewGetter;
        // GetRadius reads the config and the multiplier, so both have to be stored before this
        // call.
        attackedTrigger.SetRadius(GetRadius());
        UpdateCriticalDamageChanceBonus(bonusCriticalDamageChance);
        // Comes after the view, the selector and the window fractions are stored, because it uses
        // them all and ends by selecting the model.
        UpdateAttackSpeed(bonusAttackSpeed);
    }

    public void UpdateAttackSpeed(double factor)
    {
        AttackSpeedBonus = factor;
        // The factor is a divisor and has to be above zero: 1 keeps the config's length, 2 halves
        // it. The two window times below are computed from this result, so it has to come first.
        TimeAttackAnimation = WeaponConfig.TimeAttackAnimation / (float)factor;
        TimeStartOfShooting = ConvertNormalizeTimeToSeconds(NormalizedTimeStartOfShoot);
        TimeEndOfShooting = ConvertNormalizeTimeToSeconds(NormalizedTimeEndOfShoot);
        Select(WeaponConfig);
    }

    public void UpdateCriticalDamageChanceBonus(double chance) => CriticalDamageChanceBonusFromItem = CriticalDamageChangeResult = chance;

    /// <summary>Shows the weapon's model and animation set.</summary>
    public readonly void Select(WeaponConfig config)
    {
        // The start fraction comes from this struct, not from the config passed in, which supplies
        // only the weapon's id.
        WeaponAnimationView.SetNormalizeTimeStartOfShoot(NormalizedTimeStartOfShoot);
        Selector.Select(config.WeaponId);
    }

    public readonly float GetRadius() => WeaponConfig.AttackRadius * _radiusMultiplier;

    public readonly float ConvertNormalizeTimeToSeconds(float fraction) => TimeAttackAnimation * fraction;

    public void EnterShootingState()
    {
        CurrentBurstFired = 0;
        InShootingState = true;
    }

    public void ExitShootingState()
    {
        InShootingState = false;
        CurrentBurstFired = 0;
    }

    public void Attack()
    {
        EnterShootingState();
        TimeAfterStartAttack = 0;
        // The length is handed over before the trigger, so the view already has it when the attack
        // animation is asked for.
        WeaponAnimationView.SetTimeAttackAnimation(TimeAttackAnimation);
        WeaponAnimationView.SetAttackTrigger();
        WeaponAnimationView.SetInAttack(true);
    }

    /// <summary>Ends the running attack, but leaves the shooter in its fighting stance.</summary>
    public void BreakAttack()
    {
        // Outside the shooting state nothing changes, so the attack clock keeps its value.
        if (InShootingState)
        {
            ExitShootingState();
            TimeAfterStartAttack = 0;
        }
    }

    /// <summary>Ends the running attack and the fighting stance.</summary>
    public void CompleteAttack()
    {
        // Unlike BreakAttack, this runs in any state and leaves TimeAfterStartAttack as it is; the
        // next Attack sets it to zero.
        ExitShootingState();
        WeaponAnimationView.SetInAttack(false);
    }

    /// <summary>Plays the feedback of one shot.</summary>
    public readonly void Shoot()
    {
        _getterWeaponView.Get()?.Shoot();
        WeaponConfig.ShootReaction?.React();
    }
}
