using Grimhold.Characters;
using Infrastructure.Extensions;
using Infrastructure.Triggers;
using Quorrel.Engine.Navigation;

namespace Dungeon;

/// <summary>A room whose door opens when all its groups of zombies are dead, and is passed once.</summary>
public sealed class DungeonRoom(DungeonRoomView view, Container container)
{
    public event Action<Player>? OnEnterPlayerToDoor;

    public DungeonRoomView View => view;

    public List<ZombieGroup> ZombieGroups { get; } = [];

    public bool IsDoorOpened { get; private set; }

    /// <summary>The room's boss, if it has one.</summary>
    public CharacterView? Boss { get; private set; }

    /// <summary>Scatters the zombies over the groups. The room's first group is kept for a boss, who stands on its second point.</summary>
    public void Init(List<CharacterConfigImproved> zombies, CharacterConfigImproved? boss)
    {
        view.Init();
        foreach (var groupView in view.ZombieGroups.Skip(1))
        {
            AddGroup(groupView);
        }

        foreach (var zombie in zombies)
        {
            var group = ZombieGroups.Random();
            Place(zombie, group, group.Points.Random().ZonePoint);
        }

        if (boss is not null)
        {
            var group = AddGroup(view.ZombieGroups[0]);
            Boss = Place(boss, group, group.Points[1].ZonePoint);
        }

        view.DoorView.PlayerTrigger.OnEnter += EnterPlayerToDoor;
    }

    /// <summary>Opens the door if nobody is left to kill.</summary>
    public void CheckDoor()
    {
        if (IsDoorOpened || !ZombieGroups.TrueForAll(group => group.IsCompleted))
        {
            return;
        }

        IsDoorOpened = true;
        view.OpenDoor();
    }

    public void SetPlayer(Player player)
    {
        var agent = player.Owner.Parent!.Require<NavigationAgent>();
        agent.Enabled = false;
        agent.Transform.Position = view.SpawnPoint.Position;
        agent.Enabled = true;
    }

    private ZombieGroup AddGroup(DungeonZombieGroupView groupView)
    {
        var group = new ZombieGroup(groupView);
        group.OnComplete += CheckDoor;
        ZombieGroups.Add(group);
        return group;
    }

    private CharacterView Place(CharacterConfigImproved config, ZombieGroup group, Transform point)
    {
        var zombie = container.Copy(config.CharacterView.Owner, point.Position, Quaternion.Identity, group.Transform)
            .Require<CharacterView>();
        zombie.CharacterConfigImproved = config;
        group.Zombies.Add(zombie);
        return zombie;
    }

    private void EnterPlayerToDoor(Player player)
    {
        view.DoorView.PlayerTrigger.OnEnter -= EnterPlayerToDoor;
        OnEnterPlayerToDoor?.Invoke(player);
    }
}
