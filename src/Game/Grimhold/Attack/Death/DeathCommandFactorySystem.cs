/*
 * Adds DeathCommand to entities damaged this frame whose health is at or below zero. It only reads
 * Hp, so the damage has to be taken off before it runs. Entities already marked are filtered out.
 */
using Dungeon;

namespace Grimhold.Attack.Systems;

/// <summary>Marks the entities that this frame's damage has killed.</summary>
public sealed class DeathCommandFactorySystem(DungeonLevel? dungeon = null) : IInitSystem, IRunSystem
{
    private EntityFilter _damaged = null!;
    private ComponentPool<HpComponent> _healths = null!;
    private ComponentPool<DeathCommand> _deaths = null!;

    public void Init(SystemGroup group)
    {
        _damaged = group.World.Filter<HpComponent>().With<DamageReceiveCommand>().Without<DeathCommand>().Build();
        _healths = group.World.Pool<HpComponent>();
        _deaths = group.World.Pool<DeathCommand>();
    }

    public void Run()
    {
        foreach (var entity in _damaged)
        {
            if (_healths.Get(entity).Hp <= 0)
            {
                // With no dungeon level, the backpack's resources drop.
                _deaths.Add(entity).DropResourcesFromBackpack = dungeon?.DropResourcesFromBackpack ?? true;
            }
        }
    }
}
