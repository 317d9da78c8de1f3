using Grimhold.Characters;

namespace Grimhold.Attack;

/// <summary>Whom a shooter attacks, how hard, and whether it is aiming.</summary>
public struct AttackComponent
{
    /// <summary>True while the shooter faces its captured target and may fire.</summary>
    public bool IsLookAtToTarget;

    public bool CanAttackOnRun;

    /// <summary>From the shooter to its captured target; not normalised.</summary>
    public Vector3 Forward;

    public bool InAttackState;
    public WeaponLayer WeaponLayer;
    public double CriticalDamageChanceBonusFromItem;
    public double WeaponMultiplierDamageValue;
    public double WeaponDamageBonus;
    public double WeaponMultiplierAttackSpeed;

    public bool AvailableAttack { get; set; }

    /// <summary>One mask for each aggro zone, in order; the last one is also what the shooter captures and hits.</summary>
    public IReadOnlyList<FractionLayer> PriorityFractionLayer { get; private set; }

    public readonly FractionLayer AttackedFractionLayer => PriorityFractionLayer[^1];

    public void Init(
        IReadOnlyList<FractionLayer> priorityFractionLayer,
        WeaponLayer weaponLayer = 0,
        double multiplierDamage = 1,
        double bonusDamage = 0,
        double bonusCriticalChance = 0,
        bool availableAttack = false)
    {
        PriorityFractionLayer = priorityFractionLayer;
        WeaponLayer = weaponLayer;
        WeaponMultiplierDamageValue = multiplierDamage;
        WeaponDamageBonus = bonusDamage;
        CriticalDamageChanceBonusFromItem = bonusCriticalChance;
        AvailableAttack = availableAttack;
        WeaponMultiplierAttackSpeed = 1;
    }

    public void SetAvailableAttack(bool available) => AvailableAttack = available;

    public void AllowAttack() => AvailableAttack = true;

    public void BlockAttack() => AvailableAttack = false;

    public void UpdateDamageParams(double? multiplier, double bonus)
    {
        WeaponMultiplierDamageValue = multiplier ?? WeaponMultiplierDamageValue;
        WeaponDamageBonus = bonus;
    }

    public void UpdateAttackSpeedParams(double multiplier) => WeaponMultiplierAttackSpeed = multiplier;

    public void UpdateCriticalChanceParams(double chance) => CriticalDamageChanceBonusFromItem = chance;
}
