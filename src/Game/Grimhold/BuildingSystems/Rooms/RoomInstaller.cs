using Grimhold.Buildings;
using Grimhold.UpgradableObjects;

namespace Grimhold.BuildingSystems;

/// <summary>Makes a scene object the home of one room. Its pads are contexts below it.</summary>
public sealed class RoomInstaller : SceneInstaller
{
    [Authored] private RoomConfig _config = null!;
    [Authored] private UpgradableObjectView _view = null!;

    /// <summary>It needs a parent of its own, which is shown only while the room may be built.</summary>
    [Authored] private ResourceWastePoint _unlockPoint = null!;

    /// <summary>
    /// Quests and requirements know only upgradable objects. This one stands for the room: its one step is the room's price.
    /// </summary>
    [Authored] private UpgradableObjectConfig? _milestone;

    public RoomConfig Config => _config;

    public override void InstallBindings()
    {
        if (_milestone is not null && _milestone.Room != _config)
        {
            throw new InvalidOperationException($"{_milestone.AssetName} does not stand for the room {_config.AssetName}.");
        }

        var milestone = _milestone is null ? null : Container.Resolve<UpgradableObjectsContext>().GetContext(_milestone);
        milestone?.LinkUpgradeWastePoint(_unlockPoint);

        var room = Container.Resolve<RoomsContext>().GetRoom(_config);
        Container.BindValue(room);
        Container.BindValue(_view);
        Container.BindValue(new RoomPresenter(room, _view, _unlockPoint.Owner.Parent!, milestone?.UpgradableObject)).AndInterfaces();
    }
}
