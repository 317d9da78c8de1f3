namespace Dungeon;

/// <summary>The root of a room's template.</summary>
public sealed class DungeonRoomView : SceneComponent
{
    /// <summary>Where the hero is put on entering.</summary>
    public Transform SpawnPoint = null!;

    public List<DungeonZombieGroupView> ZombieGroups { get; private set; } = [];

    public DungeonDoorView DoorView { get; private set; } = null!;

    public void Init()
    {
        DoorView = Owner.GetInChildren<DungeonDoorView>() ?? throw new InvalidOperationException($"{Owner} has no door.");
        ZombieGroups = Owner.GetAllInChildren<DungeonZombieGroupView>();
    }

    public void OpenDoor() => DoorView.Open();
}
