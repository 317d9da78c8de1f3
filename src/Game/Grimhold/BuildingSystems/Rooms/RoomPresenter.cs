using Grimhold.UpgradableObjects;

namespace Grimhold.BuildingSystems;

/// <summary>Shows a room at its level, and its unlock pad while it may be built.</summary>
public sealed class RoomPresenter(RoomContext room, UpgradableObjectView view, SceneObject unlockPad, IUpgradableObject? milestone)
    : IInitializer, IDisposable
{
    private int _shownLevel;

    public void Initialize()
    {
        view.SetView(_shownLevel = room.Model.Level);
        ShowState(room.Model.State);
        room.Model.OnChangeState += ShowState;
        room.UpgradableSystem?.OnUpgradeRoom += ShowLevel;
    }

    public void Dispose()
    {
        room.Model.OnChangeState -= ShowState;
        room.UpgradableSystem?.OnUpgradeRoom -= ShowLevel;
    }

    private void ShowState(RoomModel.RoomState announced)
    {
        // A room that is already paid for is built by an earlier listener, and then the announced state is stale.
        var state = room.Model.State;
        unlockPad.Active = state == RoomModel.RoomState.Lock;
        ShowLevel();
        if (state == RoomModel.RoomState.Unlock && milestone is { Level: 0 })
        {
            milestone.Upgrade();
        }
    }

    private void ShowLevel()
    {
        if (_shownLevel != room.Model.Level)
        {
            view.UpgradeView(_shownLevel = room.Model.Level);
        }
    }
}
