namespace Grimhold.UpgradableObjects;

/// <summary>What an upgradable object looks like at each level.</summary>
public abstract class UpgradableObjectView : SceneComponent
{
    public event Action? OnUpgrade;

    /// <summary>Raised with the level whenever one is shown, with effects or without.</summary>
    public event Action<int>? OnShown;

    /// <summary>Shows a level that has just been reached, with its effects.</summary>
    public abstract void UpgradeView(int level);

    /// <summary>Shows a level without effects.</summary>
    public void SetView(int level)
    {
        ShowLevel(level);
        OnShown?.Invoke(level);
    }

    protected abstract void ShowLevel(int level);

    protected void RaiseUpgrade() => OnUpgrade?.Invoke();
}
