using Grimhold.Characters;
using Grimhold.EnemyZone;

namespace Dungeon;

/// <summary>A part of a room that a group of zombies stands in and patrols.</summary>
public sealed class DungeonZombieGroupView : SceneComponent
{
    /// <summary>Its children are the group's points.</summary>
    public Transform PointsGroup = null!;

    public List<CharacterView> Zombies { get; private set; } = [];

    public List<TriggerPoints> Points { get; private set; } = [];

    public void Init()
    {
        Zombies = Owner.GetAllInChildren<CharacterView>();
        Points = [.. PointsGroup.Owner.Children.Select(point => new TriggerPoints(point.Transform))];
    }
}
