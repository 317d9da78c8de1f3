namespace Infrastructure.EcsInfrastructure;

/// <summary>The names under which a system group reaches other worlds.</summary>
public static class WorldNames
{
    public const string Main = "main-world";
    public const string Sfx = "sfx-world";
    public const string AttackEntity = "attack-entity-world";
}
