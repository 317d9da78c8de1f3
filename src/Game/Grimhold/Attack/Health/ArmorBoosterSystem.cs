/*
 * Listens for OnAddArmor from Init until Destroy, and refills the armour of each entity in the
 * hero filter. A dead hero is left out, as DeathTrackingSystem removes his
 * CharacterPlayerTransformCommand.
 */
using Grimhold.Boosters;
using Grimhold.Characters;

namespace Grimhold.Attack.Systems;

/// <summary>Gives the hero the armour of the armour booster, in place of whatever was left.</summary>
public sealed class ArmorBoosterSystem(Container container) : IInitSystem, IDestroySystem
{
    private readonly BoostersFromEnemyService _boosters = container.Resolve<BoostersFromEnemyService>();
    private EntityFilter _heroes = null!;
    private ComponentPool<HpComponent> _healths = null!;
    private ComponentPool<ArmorComponent> _armors = null!;

    public void Init(SystemGroup group)
    {
        _heroes = group.World.Filter<HpComponent>().With<ArmorComponent>().With<CharacterPlayerTransformCommand>().Build();
        _healths = group.World.Pool<HpComponent>();
        _armors = group.World.Pool<ArmorComponent>();
        _boosters.OnAddArmor += OnAddArmor;
    }

    /// <summary>
    /// Without this the service would go on calling a system that has been destroyed.
    /// </summary>
    public void Destroy() => _boosters.OnAddArmor -= OnAddArmor;

    private void OnAddArmor(float timesHealth)
    {
        foreach (var hero in _heroes)
        {
            ref var armor = ref _armors.Get(hero);
            // Maximum and current armour both become this value: a MaxHp of 200 times 0.5 gives
            // 100, even if 30 was left.
            armor.UpdateMaxHp(_healths.Get(hero).MaxHp * timesHealth);
            armor.SetActive(true);
        }
    }
}
