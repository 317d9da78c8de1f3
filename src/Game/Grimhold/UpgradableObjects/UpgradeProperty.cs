using Infrastructure.Components;

namespace Grimhold.UpgradableObjects;

/// <summary>A value that follows an object's level.</summary>
public interface IUpgradeAttribute
{
    double Get();
}

/// <summary>A curve, read at an object's present level.</summary>
public abstract class UpgradeProperty(IUpgradableObject owner, ValueComponent curve) : IUpgradeAttribute
{
    public double Get() => curve.GetValue(owner.Level);
}

/// <summary>Multiplies the reach of a turret's weapon.</summary>
public sealed class TurretProperty(IUpgradableObject owner, ValueComponent curve) : UpgradeProperty(owner, curve);

/// <summary>A storage's capacity for each resource.</summary>
public sealed class WarehouseProperty(IUpgradableObject owner, ValueComponent curve) : UpgradeProperty(owner, curve);

/// <summary>The backpack's capacity for each resource.</summary>
public sealed class InventoryProperty(IUpgradableObject owner, ValueComponent curve) : UpgradeProperty(owner, curve);

/// <summary>The hero's health.</summary>
public sealed class HpProperty(IUpgradableObject owner, ValueComponent curve) : UpgradeProperty(owner, curve);

/// <summary>Multiplies the hero's damage.</summary>
public sealed class DamageProperty(IUpgradableObject owner, ValueComponent curve) : UpgradeProperty(owner, curve);
