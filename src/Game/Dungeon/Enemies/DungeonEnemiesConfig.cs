using Infrastructure.Extensions;

namespace Dungeon;

/// <summary>Who lives in the dungeon, and how much of a fight a room is.</summary>
public sealed class DungeonEnemiesConfig : ConfigAsset
{
    /// <summary>The most seconds that the hero's default weapon should need to clear a room.</summary>
    public double SumTTKInRoom = 40;

    public List<DungeonEnemy> Enemies = [];
    public CharacterConfigImproved Boss = null!;

    public IReadOnlyList<DungeonEnemy> EnemiesReadOnly => Enemies;
}

/// <summary>A kind of enemy and its relative chance.</summary>
public sealed class DungeonEnemy : IWeightOwner
{
    public CharacterConfigImproved Config = null!;

    [Authored] public double Weight { get; set; } = 1;
}
