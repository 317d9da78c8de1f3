/*
 * Subscribes to the checker's OnCompleteLooting on construction and sets IsAvailable when it
 * fires; nothing here sets it back. Looting completed before construction is not picked up, and
 * Dispose ends the subscription.
 */
using Grimhold.PickupZones;
using Quorrel.Modules.SequenceLogicModule;

namespace Source.UnitLogics;

/// <summary>Holds from the moment that a pickup zone's item has been collected.</summary>
public sealed class CheckerPickupTrigger : UnitLogic
{
    private readonly PickupCheckerSO _pickupChecker;

    public CheckerPickupTrigger(PickupCheckerSO pickupChecker)
    {
        _pickupChecker = pickupChecker;
        pickupChecker.OnCompleteLooting += OnCompleteLooting;
    }

    public override void Dispose()
    {
        base.Dispose();
        _pickupChecker.OnCompleteLooting -= OnCompleteLooting;
    }

    private void OnCompleteLooting() => IsAvailable = true;
}
