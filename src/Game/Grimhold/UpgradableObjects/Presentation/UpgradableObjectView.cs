namespace Grimhold.UpgradableObjects;

/// <summary>What an upgradable object looks like at each level.</summary>
public abstract class UpgradableObjectView : SceneComponent
{
    public event Action? OnUpgrade;

    /// <summary>Shows a level that has just been reached, with its effects.</summary>
    public abstract void UpgradeView(int level);

    /// <summary>Shows a level without effects.</summary>
    public abstract void SetView(int level);

    protected void RaiseUpgrade() => OnUpgrade?.Invoke();
}
