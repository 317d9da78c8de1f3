/*
 * Applies bought upgrades to the hero's components by two routes. CharacterFactorySystem calls
 * ApplyAll for each hero it builds, and the events subscribed to in the constructor reach living
 * heroes through Celebrate, which adds an effect and a sound. Both end in the same Apply methods,
 * which set values outright, so applying them twice does no harm. Dispose has to be called to end
 * the subscriptions.
 */
using Grimhold.Attack;
using Grimhold.BuildingSystems;
using Grimhold.Input;
using Grimhold.Looting;
using Grimhold.Sfx;
using ParametersModule;

namespace Grimhold.Characters;

/// <summary>Keeps the living hero's health, damage and backpack in step with what has been bought for him.</summary>
public sealed class HeroUpgrades : IDisposable
{
    private readonly EntityWorld _world;
    private readonly EntityFilter _heroes;
    private readonly SfxRequests _sounds;
    private readonly UpgradeCharacterParams _bought;
    private readonly CapacityBackpackBoosterGlobalParameter _capacityBooster;

    public HeroUpgrades(SystemGroup group, Container container)
    {
        _world = group.World;
        // Joystick control marks the hero. Between his death and the next build the filter may be
        // empty, and then an upgrade waits for ApplyAll.
        _heroes = _world.Filter<JoystickControlComponent>().With<HpComponent>().Build();
        _sounds = new SfxRequests(group);
        _bought = container.Resolve<UpgradeCharacterParams>();
        _capacityBooster = container.Resolve<ParametersDictionary>().GetParameter<CapacityBackpackBoosterGlobalParameter>();

        _bought.OnUpdateHp += UpgradeHealth;
        _bought.OnUpdateDamageMultiplier += UpgradeDamage;
        _bought.OnUpdateInventory += UpgradeBackpack;
        _capacityBooster.Updated += UpgradeBackpack;
    }

    /// <summary>Gives a new hero all that was bought so far, without any celebration.</summary>
    public void ApplyAll(int hero)
    {
        ApplyHealth(hero);
        ApplyDamage(hero);
        ApplyCapacity(hero);
    }

    public void Dispose()
    {
        _bought.OnUpdateHp -= UpgradeHealth;
        _bought.OnUpdateDamageMultiplier -= UpgradeDamage;
        _bought.OnUpdateInventory -= UpgradeBackpack;
        _capacityBooster.Updated -= UpgradeBackpack;
    }

    private void UpgradeHealth() => Celebrate(ApplyHealth);

    private void UpgradeDamage() => Celebrate(ApplyDamage);

    private void UpgradeBackpack()
    {
        // The booster's update also lands here, perhaps before any backpack upgrade was bought.
        // ApplyCapacity would then do nothing, so there is nothing to celebrate.
        if (_bought.Inventory is not null)
        {
            Celebrate(ApplyCapacity);
        }
    }

    private void Celebrate(Action<int> apply)
    {
        foreach (int hero in _heroes)
        {
            ViewOf(hero).VfxUpgrade?.Play();
            apply(hero);
            _sounds.Play(SfxType.Upgrade, hero);
        }
    }

    private void ApplyHealth(int hero)
    {
        // Null until health has been bought; the hero then keeps the maximum from his
        // configuration.
        if (_bought.Hp is { } health)
        {
            _world.Pool<HpComponent>().Get(hero).UpdateMaxHp((float)health.Value);
        }
    }

    private void ApplyDamage(int hero)
    {
        if (_bought.DamageMultiplier is { } multiplier)
        {
            _world.Pool<AttackComponent>().Get(hero).WeaponMultiplierDamageValue = multiplier.Value;
        }
    }

    private void ApplyCapacity(int hero)
    {
        // Without a bought upgrade, a backpack or its configuration, the capacities stay as they
        // were built.
        if (_bought.Inventory is not { } inventory || ViewOf(hero).BackpackView?.WarehouseConfigSo is not { } config)
        {
            return;
        }

        var backpack = _world.Pool<BackpackComponent>().Get(hero).WarehouseContext.WarehouseService.WarehouseGroup;
        foreach (var slot in config.Config.SlotConfigs)
        {
            // The bought value replaces the slot's capacity, and the booster is added on top: 50
            // bought and a booster of 20 give 70 for each limited slot.
            backpack.SetCapacity(slot.ResourceConfig, slot.IsInfinity ? double.MaxValue : inventory.Value + _capacityBooster.GetValue());
        }
    }

    private CharacterView ViewOf(int hero) => _world.Pool<CharacterViewComponent>().Get(hero).CharacterView;
}
