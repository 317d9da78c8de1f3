/*
 * Offers one weapon through a pickup zone for as long as WeaponStorage reports it locked.
 * Collecting unlocks and selects it, while Restore only unlocks it, leaving the player's selection
 * alone.
 */
using Grimhold.AI;
using Grimhold.Attack;

namespace Grimhold.PickupZones;

/// <summary>Lets the hero collect a weapon that he does not have yet.</summary>
public sealed class PlayerWeaponCheckerSO : PickupCheckerSO
{
    [Authored] private WeaponConfig _weaponConfig = null!;
    [Authored] private Template _item = null!;

    private PlayerModel? _playerModel;

    public override Template Template => _item;

    public WeaponConfig WeaponConfig => _weaponConfig;

    public override bool CanStartLoot(Container container, EcsEntityArgs collector) => !Weapons(container).IsUnlocked(_weaponConfig);

    public override void CompleteLooting(Container container, EcsEntityArgs collector)
    {
        // Raises OnCompleteLooting first, so its listeners run while the weapon is still locked.
        base.CompleteLooting(container, collector);
        Weapons(container).UnlockAndSelect(_weaponConfig.WeaponId);
    }

    public override void Restore(Container container)
    {
        if (!Weapons(container).IsUnlocked(_weaponConfig))
        {
            Log.Warning($"{_weaponConfig.WeaponId} was collected but not owned, and is owned again.");
            Weapons(container).Unlock(_weaponConfig.WeaponId);
        }
    }

    /// <summary>
    /// The player model is resolved on first use and kept; containers passed later are not asked.
    /// </summary>
    private WeaponStorage Weapons(Container container) => (_playerModel ??= container.Resolve<PlayerModel>()).WeaponStorage;
}
