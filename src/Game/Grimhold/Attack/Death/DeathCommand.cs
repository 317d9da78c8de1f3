namespace Grimhold.Attack;

/// <summary>Marks, for one frame, an entity that has just died.</summary>
public struct DeathCommand
{
    public bool DropResourcesFromBackpack;
}

/// <summary>Marks a dead character whose entity is to be removed.</summary>
public struct EnemyDestroyerCommand;
