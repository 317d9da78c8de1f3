/*
 * Decides when the free upgrade is on offer. Lock changes, level changes and the end of a cooldown
 * lead to Evaluate, which either withdraws the offer or lets a watched coin condition drive it.
 * Boost then raises the target by one level.
 */
using Grimhold.UpgradableObjects;
using Infrastructure.Warehouses.Models;
using Quorrel.Modules.Description;
using Source.UnitLogics;

namespace Grimhold.Boosters;

/// <summary>Offers an object's next level for an advert, while the hero carries no coin.</summary>
public sealed class UpgradesBoosterModel(UpgradableObjectContext context, UnitLogicFactory conditions, WarehouseContext backpack)
    : PlacedBoosterModel
{
    private const float CooldownSeconds = 10;

    private IUpgradableObject Target => context.UpgradableObject;

    public override string GetKey() => context.Config.GetKey();

    public override void Initialize()
    {
        Target.OnUpdateLock += OnLockChanged;
        Target.OnUpdateLevel += OnLevelChanged;
        Evaluate();
    }

    public override void Boost()
    {
        // The last level may have been reached since the offer was made, and then there is nothing
        // to raise.
        if (!Target.IsLastLevel)
        {
            Target.Upgrade();
        }

        base.Boost();
    }

    public override void Cooldown() => CoolDown(CooldownSeconds, Evaluate);

    public override void Dispose()
    {
        Target.OnUpdateLock -= OnLockChanged;
        Target.OnUpdateLevel -= OnLevelChanged;
        base.Dispose();
    }

    private void OnLockChanged(bool isLocked) => Evaluate();

    private void OnLevelChanged(int level) => Evaluate();

    private void Evaluate()
    {
        if (Target.IsLocked || Target.IsLastLevel || IsCoolingDown)
        {
            // The watch ends first, or a later coin change could bring the offer back.
            StopWatching();
            SetAvailable(false);
            return;
        }

        var hasCoin = conditions.CreateCheckerResourceFromMainWarehouse(backpack.WarehouseService, ResourceIDs.Coin, 1);
        // The condition is inverted: one coin in the backpack withdraws the offer, and none makes
        // it.
        Watch(hasCoin, canPay => SetAvailable(!canPay));
    }
}
