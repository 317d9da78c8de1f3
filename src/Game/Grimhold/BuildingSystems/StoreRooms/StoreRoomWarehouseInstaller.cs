using Infrastructure.Warehouses.Installers;
using Quorrel.Modules.Description;

namespace Grimhold.BuildingSystems;

/// <summary>Binds the stock of a store room, for the storage pad below it.</summary>
public sealed class StoreRoomWarehouseInstaller : SceneInstaller
{
    [Authored] private ResourceConfig _resource = null!;

    public override void InstallBindings() => Container.BindValue(Container.Resolve<RoomsWarehouseDictionary>().GetItem(_resource));
}
