/*
 * Looks up the warehouse context that belongs to the authored config and creates a
 * PlayerBackpackService around it. The service's constructor does the work, handing the context's
 * warehouse service to the view, which binds its lines to the slots.
 */
using Infrastructure.New;
using Infrastructure.VFX;
using Infrastructure.Warehouses.Installers;
using Infrastructure.Warehouses.Models;
using Infrastructure.Warehouses.Services;

namespace Grimhold.Looting;

/// <summary>Connects the heads-up display's lines to the backpack.</summary>
public sealed class PlayerBackbackResourceInstaller : SceneInstaller
{
    [Authored] private PlayerBackpackResourceView _resourceView = null!;
    [Authored] private WarehouseConfigSO _warehouseConfigSo = null!;

    /// <summary>
    /// Only the context and the view are passed by hand; the VFX service is left to the container.
    /// </summary>
    public override void InstallBindings() =>
        Container.Create<PlayerBackpackService>(Container.Resolve<WarehouseDictionary>().GetItem(_warehouseConfigSo.Config), _resourceView);
}

/// <summary>Sets the backpack's lines up.</summary>
public sealed class PlayerBackpackService
{
    private readonly WarehouseContext _warehouseContext;

    public PlayerBackpackService(WarehouseContext context, PlayerBackpackResourceView view, IVFXService vfxService)
    {
        _warehouseContext = context;
        // WarehouseService reads the field, so the field must be set before this call.
        view.SetupView(WarehouseService, vfxService);
    }

    public IWarehouseService WarehouseService => _warehouseContext.WarehouseService;
}
