namespace Grimhold.UpgradableObjects;

/// <summary>A table that makes the hero stronger. It looks the same at every level.</summary>
public abstract class TableUpgradableView : UpgradableObjectView
{
    public override void UpgradeView(int level)
    {
        SetView(level);
        RaiseUpgrade();
    }

    protected override void ShowLevel(int level)
    {
    }
}

/// <summary>The backpack table.</summary>
public sealed class InventoryUpgradableView : TableUpgradableView;

/// <summary>The health table.</summary>
public sealed class HpUpgradableView : TableUpgradableView;

/// <summary>The damage table.</summary>
public sealed class DamageUpgradableView : TableUpgradableView;
