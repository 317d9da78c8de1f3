using Grimhold.Attack;
using Grimhold.PickupZones;
using Source.UnitLogics;

namespace Infrastructure.QuestSystem;

/// <summary>Reached when a pickup zone's item is collected.</summary>
public sealed class PickupWeaponHandler(PickupCheckerSO pickup) : BaseQuestHandlerHandler
{
    public override void Init(Container container)
    {
        // A weapon that was found before its quest can never be picked up again.
        if (pickup is PlayerWeaponCheckerSO weapon && container.Resolve<PlayerModel>().WeaponStorage.IsUnlocked(weapon.WeaponConfig))
        {
            IsGoal = true;
        }
        else
        {
            Watch(new CheckerPickupTrigger(pickup));
        }
    }
}
