/*
 * Binds the free upgrade's model and presenter with what they take from the scene: the button
 * layout and a warehouse found by its authored config.
 */
using Infrastructure.New;
using Infrastructure.Warehouses.Installers;

namespace Grimhold.Boosters;

/// <summary>Puts the free upgrade on the upgradable object in whose context it sits.</summary>
public sealed class UpgradesBoosterInstaller : SceneInstaller
{
    [Authored] private WarehouseConfigSO _backpackWarehouseConfigSo = null!;
    [Authored] private AdsButtonLayout _adsButtonLayout = null!;

    public override void InstallBindings()
    {
        // The model's coin check reads this warehouse as its backpack.
        Container.BindValue(Container.Resolve<WarehouseDictionary>().GetItem(_backpackWarehouseConfigSo.Config));
        Container.BindValue(_adsButtonLayout);
        Container.Bind<UpgradesBoosterModel>().AndInterfaces().Eager();
        Container.Bind<UpgradableBoosterPresenter>().AndInterfaces().Eager();
    }
}
