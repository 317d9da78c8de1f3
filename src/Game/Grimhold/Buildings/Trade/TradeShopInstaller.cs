using Infrastructure.New;
using Infrastructure.Warehouses.Installers;

namespace Grimhold.Buildings;

/// <summary>Binds a trade, for the pad in or below its context.</summary>
public sealed class TradeShopInstaller : SceneInstaller
{
    [Authored] private WarehouseConfigSO _warehouseConfigSo = null!;
    [Authored] private ExchangeConfig _exchangeConfig = null!;

    public override void InstallBindings()
    {
        Container.BindValue(Container.Resolve<WarehouseDictionary>().GetItem(_warehouseConfigSo.Config).WarehouseService);
        Container.BindValue(_exchangeConfig);
        Container.Bind<TradeShop>().Eager();
    }
}

/// <summary>The pad of a trade point.</summary>
public sealed class ResourceWastePointInstallerExchange : ResourceWastePointInstaller<ResourceWastePointHandlerExchange>;
