using Grimhold.UpgradableObjects;

namespace Grimhold.Buildings;

/// <summary>Ties a pad to its handler, which takes what else it needs from the contexts around the pad.</summary>
public abstract class ResourceWastePointInstaller<T> : SceneInstaller where T : ResourceWastePointHandler
{
    [Authored] private ResourceWastePoint _view = null!;

    public override void InstallBindings()
    {
        Container.BindValue(_view).AndInterfaces();
        Container.Bind<T>().AndInterfaces().Eager();
    }
}

/// <summary>The pad that builds a room.</summary>
public sealed class ResourceWastePointInstallerUnlockRoom : ResourceWastePointInstaller<ResourceWastePointHandlerUnlock>;

/// <summary>The pad that expands a room.</summary>
public sealed class ResourceWastePointInstallerUpgradeRoom : ResourceWastePointInstaller<ResourceWastePointHandlerUpgrade>;

/// <summary>The pad of a room's health ladder.</summary>
public sealed class ResourceWastePointInstallerHp : ResourceWastePointInstaller<ResourceWastePointHandlerUpgradeHp>;

/// <summary>The pad of a room's damage ladder.</summary>
public sealed class ResourceWastePointInstallerDamage : ResourceWastePointInstaller<ResourceWastePointHandlerUpgradeDamage>;

/// <summary>The pad of a storage, which workers fill and the hero empties.</summary>
public sealed class ResourceWastePointInstallerWarehouseUnloading : ResourceWastePointInstaller<ResourceWastePointHandlerWarehouseUnloading>
{
    /// <summary>A designer's aid: empties the storage.</summary>
    public void ClearWarehouse() => Container.Resolve<ResourceWastePointHandlerWarehouseUnloading>().GetWarehouse().WarehouseGroup.Clear();
}

/// <summary>The pad that builds and upgrades the object around it.</summary>
public sealed class ResourceWastePointInstallerUpgradableObject : ResourceWastePointInstaller<ResourceWastePointHandlerUpgradeNew>
{
    public override void InstallBindings()
    {
        base.InstallBindings();
        Container.Resolve<UpgradableObjectContext>().LinkUpgradeWastePoint(Container.Resolve<ResourceWastePoint>());
    }
}
