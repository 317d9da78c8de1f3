using Infrastructure.Extensions;
using Infrastructure.New;
using Infrastructure.Warehouses.Installers;

namespace Grimhold.UpgradableObjects;

/// <summary>Makes a scene object the home of one upgradable object. Its pads, worker and booster are contexts below it.</summary>
public abstract class UpgradableObjectViewInstaller : SceneInstaller
{
    [Authored] private UpgradableObjectConfig? _config;
    [Authored] private UpgradableObjectView _upgradableObjectView = null!;

    public UpgradableObjectConfig Config => _config ?? throw new InvalidOperationException($"Config null in {this.GetPath()}");

    public override void InstallBindings()
    {
        var context = Container.Resolve<UpgradableObjectsContext>().GetContext(Config);
        Container.BindValue(Config);
        Container.BindValue(context);
        Container.BindValue(context.UpgradableObject);
        Container.BindValue(_upgradableObjectView);
    }

    /// <summary>A designer's aid: one level up, unpaid.</summary>
    public void Upgrade() => Container.Resolve<IUpgradableObject>().Upgrade();

    /// <summary>A designer's aid: one level down.</summary>
    public void Downgrade() => Container.Resolve<IUpgradableObject>().Downgrade();
}

/// <summary>An object installer with its kind of presenter.</summary>
public abstract class UpgradableObjectViewInstaller<T> : UpgradableObjectViewInstaller where T : UpgradableObjectPresenter
{
    public override void InstallBindings()
    {
        base.InstallBindings();
        Container.Bind<T>().AndInterfaces().Eager();
        SubBind();
    }

    protected virtual void SubBind()
    {
    }
}

/// <summary>Installs a plain building.</summary>
public sealed class RoomUpgradableObjectViewInstaller : UpgradableObjectViewInstaller<RoomUpgradableObjectPresenter>;

/// <summary>Installs the backpack table.</summary>
public sealed class InventoryUpgradableInstaller : UpgradableObjectViewInstaller<InventoryUpgradableObjectPresenter>;

/// <summary>Installs the health table.</summary>
public sealed class HpUpgradableInstaller : UpgradableObjectViewInstaller<HpUpgradableObjectPresenter>;

/// <summary>Installs the damage table.</summary>
public sealed class DamageUpgradableInstaller : UpgradableObjectViewInstaller<DamageUpgradableObjectPresenter>;

/// <summary>Installs a storage building, with the warehouse that it keeps.</summary>
public sealed class WarehouseUpgradableInstaller : UpgradableObjectViewInstaller<WarehouseUpgradableObjectPresenter>
{
    [Authored] private WarehouseConfigSO _warehouseConfigSo = null!;

    protected override void SubBind() => Container.BindValue(Container.Resolve<WarehouseDictionary>().GetItem(_warehouseConfigSo.Config));
}
