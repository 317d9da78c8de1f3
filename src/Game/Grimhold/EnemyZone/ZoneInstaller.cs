using Grimhold.UpgradableObjects;

namespace Grimhold.EnemyZone;

/// <summary>Ties the spawn zones on and below its object to a building: they wake when it is built.</summary>
public sealed class ZoneInstaller : SceneInstaller
{
    [Authored] private UpgradableObjectConfig _config = null!;

    public override void InstallBindings()
    {
        Container.BindValue(Owner.GetAllInChildren<EnemyZoneView>());
        Container.BindValue(_config);
        Container.Bind<BinderZone>().AndInterfaces().Eager();
    }
}
