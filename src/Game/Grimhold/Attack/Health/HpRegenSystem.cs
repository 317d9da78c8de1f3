/*
 * Raises a hero's health by a small step each time a countdown runs out. The countdown is a field
 * of the system, not of the hero, and keeps its value between frames.
 */
using Grimhold.Characters;
using Grimhold.SafeZone;

namespace Grimhold.Attack.Systems;

/// <summary>Heals a hurt hero inside a safe zone. Leaving the zone pauses the countdown to the next step.</summary>
public sealed class HpRegenSystem : IInitSystem, IRunSystem
{
    private const float StepSeconds = 1;
    private const float HpStep = 2;

    private float _hpTimeRegen = StepSeconds;
    private EntityFilter _heroes = null!;
    private ComponentPool<HpComponent> _healths = null!;
    private ComponentPool<SafeZoneDetectComponent> _safeZones = null!;

    public void Init(SystemGroup group)
    {
        _heroes = group.World.Filter<HpComponent>().With<SafeZoneDetectComponent>().With<CharacterPlayerTransformCommand>().Build();
        _healths = group.World.Pool<HpComponent>();
        _safeZones = group.World.Pool<SafeZoneDetectComponent>();
    }

    public void Run()
    {
        foreach (var hero in _heroes)
        {
            ref var health = ref _healths.Get(hero);
            // The subtraction stands last so that time runs only while the first two conditions
            // hold.
            if (health.Hp < health.MaxHp && _safeZones.Get(hero).Count > 0 && (_hpTimeRegen -= GameTime.Delta) <= 0)
            {
                // The cap stops the last step at the maximum: 99 of 100 becomes 100, not 101.
                health.Hp = float.Min(health.Hp + HpStep, health.MaxHp);
                health.HpView?.SetHp(health.MaxHp, health.Hp);
                _hpTimeRegen = StepSeconds;
            }
        }
    }
}
