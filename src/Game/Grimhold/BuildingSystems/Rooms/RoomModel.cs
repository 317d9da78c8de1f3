using Infrastructure.Analytics;
using Quorrel.Modules.Analytics.EventSystem.Events;

namespace Grimhold.BuildingSystems;

/// <summary>A room's saved level, and the state that follows from it and from the room that it depends on.</summary>
public sealed class RoomModel
{
    private readonly RoomConfig _config;
    private readonly RoomDBAdapter _adapter;

    /// <summary>Rooms are made before the play time is, so the reporter is looked up at the first report.</summary>
    private readonly Lazy<EventReporter> _reporter;

    private readonly RoomData _data;
    private RoomModel? _dependency;

    public RoomModel(RoomConfig config, RoomDBAdapter adapter, IRoomSystem? roomSystem, Lazy<EventReporter> reporter)
    {
        _config = config;
        _adapter = adapter;
        _reporter = reporter;
        _data = adapter.Get();
        RoomSystem = roomSystem;
        roomSystem?.OnInit(Level);
    }

    /// <summary>Raised when the room is built, but not for later upgrades.</summary>
    public event Action? OnUpdateLevel;

    public event Action<RoomState>? OnChangeState;

    public enum RoomState
    {
        /// <summary>Waits for the room that it depends on.</summary>
        Disable = 0,

        /// <summary>May be built.</summary>
        Lock = 1,

        /// <summary>Built.</summary>
        Unlock = 2,
    }

    public int Level => _data.Level;
    public RoomState State { get; private set; }
    public IRoomSystem? RoomSystem { get; }

    public void InitDependency(RoomsContext rooms)
    {
        if (_config.DependencyRoom is { } required)
        {
            _dependency = rooms.GetRoom(required).Model;
            _dependency.OnUpdateLevel += UpdateState;
        }

        UpdateState();
    }

    public void Unlock()
    {
        if (Level > 0)
        {
            return;
        }

        Save(level: 1);
        UpdateState();
        RoomSystem?.Unlock();
        OnUpdateLevel?.Invoke();
        _reporter.Value.Line($"  room_build_{_config.Name}");
        _reporter.Value.Send("room_build", new EventParameter("room_build", _config.Name));
    }

    public void Upgrade()
    {
        Save(Level + 1);
        RoomSystem?.OnUpgrade(Level);
        _reporter.Value.Line($"  room_upgrade_{_config.Name}_{Level}");
        _reporter.Value.Send("room_upgrade", new EventParameter(_config.Name, Level));
    }

    private void Save(int level)
    {
        _data.Level = level;
        _adapter.Set(_data);
    }

    private void UpdateState()
    {
        var state = Level > 0 ? RoomState.Unlock : _dependency is { Level: <= 0 } ? RoomState.Disable : RoomState.Lock;
        if (state != State)
        {
            State = state;
            OnChangeState?.Invoke(state);
        }
    }
}
