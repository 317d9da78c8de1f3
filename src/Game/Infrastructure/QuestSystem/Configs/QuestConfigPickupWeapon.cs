/*
 * Makes the authored pickup checker the quest's goal by handing it to a PickupWeaponHandler when
 * the task is created.
 */
using Grimhold.PickupZones;

namespace Infrastructure.QuestSystem;

/// <summary>Collect the item of a pickup zone.</summary>
public sealed class QuestConfigPickupWeapon : TriggerQuestConfig
{
    [Authored] private PickupCheckerSO _pickupCheckerSO = null!;

    public PickupCheckerSO PickupChecker => _pickupCheckerSO;

    protected override IQuestHandler Create() => new PickupWeaponHandler(_pickupCheckerSO);
}
