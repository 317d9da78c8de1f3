/*
 * Pairs an authored curve with an object's level. UpgradableObjectContext calls Create once with
 * the object's model, and the property it gets back reads the curve at the owner's level on each
 * Get, so it follows upgrades without being rebuilt. The subclasses differ only in the property
 * type they make, and that type matters: an HpPropertyFactory in the backpack table's config makes
 * the table's presenter throw.
 */
using Infrastructure.Components;

namespace Grimhold.UpgradableObjects;

/// <summary>Makes the value that an object yields at each level.</summary>
public abstract class UpgradePropertyFactory : ConfigAsset
{
    /// <summary>
    /// Handed to the curve by OnValidate. An object's own last level is the number of steps in its
    /// config, not this.
    /// </summary>
    [Authored] private int _maxLevel;
    [Authored] private ValueComponent _valueComponent = null!;

    public int MaxLevel => _maxLevel;
    public ValueComponent ValueComponent => _valueComponent;

    public abstract IUpgradeAttribute Create(Container container, IUpgradableObject owner);

    /// <summary>Refreshes the preview of the curve.</summary>
    public void OnValidate() => _valueComponent.SetMaxLevel(_maxLevel);
}

/// <inheritdoc cref="TurretProperty"/>
public sealed class TurretPropertyFactory : UpgradePropertyFactory
{
    public override IUpgradeAttribute Create(Container container, IUpgradableObject owner) => new TurretProperty(owner, ValueComponent);
}

/// <inheritdoc cref="WarehouseProperty"/>
public sealed class WarehousePropertyFactory : UpgradePropertyFactory
{
    public override IUpgradeAttribute Create(Container container, IUpgradableObject owner) => new WarehouseProperty(owner, ValueComponent);
}

/// <inheritdoc cref="InventoryProperty"/>
public sealed class InventoryPropertyFactory : UpgradePropertyFactory
{
    public override IUpgradeAttribute Create(Container container, IUpgradableObject owner) => new InventoryProperty(owner, ValueComponent);
}

/// <inheritdoc cref="HpProperty"/>
public sealed class HpPropertyFactory : UpgradePropertyFactory
{
    public override IUpgradeAttribute Create(Container container, IUpgradableObject owner) => new HpProperty(owner, ValueComponent);
}

/// <inheritdoc cref="DamageProperty"/>
public sealed class DamagePropertyFactory : UpgradePropertyFactory
{
    public override IUpgradeAttribute Create(Container container, IUpgradableObject owner) => new DamageProperty(owner, ValueComponent);
}
