namespace Dungeon;

/// <summary>Counts the living zombies of a group.</summary>
public struct DungeonZombieGroupComponent
{
    public ZombieGroup ZombieGroup;
    public int ZombiesInGroup;
    public int AliveZombies;

    public void Init(ZombieGroup group) => (ZombieGroup, ZombiesInGroup, AliveZombies) = (group, group.Zombies.Count, 0);

    public void InitZombie() => AliveZombies++;

    public void DeadZombie()
    {
        AliveZombies--;
        Check();
    }

    public readonly void Check()
    {
        if (ZombiesInGroup != 0 && AliveZombies == 0)
        {
            ZombieGroup.Complete();
        }
    }
}

/// <summary>Asks the character factory to build a group's zombies.</summary>
public struct DungeonZombieGroupInitCommand;
