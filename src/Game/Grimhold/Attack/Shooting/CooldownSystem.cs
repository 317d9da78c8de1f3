/*
 * Adds the frame's time to each weapon's cooldown until it is complete. ShootCommandFactory sets
 * the time back to 0 when it arms the weapon, which starts the next round.
 */
namespace Grimhold.Attack.Systems;

/// <summary>Runs the weapons' cooldowns.</summary>
public sealed class CooldownSystem : IInitSystem, IRunSystem
{
    private EntityFilter _weapons = null!;
    private ComponentPool<CooldownComponent> _cooldowns = null!;

    public void Init(SystemGroup group)
    {
        _weapons = group.World.Filter<CooldownComponent>().Build();
        _cooldowns = group.World.Pool<CooldownComponent>();
    }

    public void Run()
    {
        var seconds = GameTime.Delta;
        foreach (var entity in _weapons)
        {
            ref var cooldown = ref _cooldowns.Get(entity);
            // A complete cooldown stops counting, so an idle weapon does not save up time for
            // extra attacks.
            if (cooldown.CanReload && !cooldown.IsComplete)
            {
                cooldown.CurrentTime += seconds;
            }
        }
    }
}
