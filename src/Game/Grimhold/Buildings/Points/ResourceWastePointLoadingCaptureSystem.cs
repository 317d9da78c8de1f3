/*
 * Moves units from a storage's pad into the hero's backpack, one per move at a fixed interval, and
 * reports the taking to analytics at a limited rate. TryMove picks the resource and starts the
 * flight, while OnMoved looks up a delay by the storage's key and reports only when that delay
 * allows it. The delays run on the lifecycle's tick, which is tied to Init and Destroy.
 */
using Grimhold.Looting;
using Infrastructure;
using Infrastructure.Analytics;
using Quorrel.Modules.EnvironmentCore.Events;

namespace Grimhold.Buildings;

/// <summary>Lets the hero, standing on a storage's pad, load the backpack from it at a steady rate.</summary>
public sealed class ResourceWastePointLoadingCaptureSystem(EventReporter reporter, UpdateLifecycle updateLifecycle)
    : PadCaptureSystem<ResourceWastePointLoadingCaptureComponent>
{
    private const float Interval = 0.1f;
    private const float ReportSeconds = 30;

    /// <summary>
    /// One delay per storage key, so taking from one storage does not hold back the report of
    /// another.
    /// </summary>
    private readonly Dictionary<string, DelayEvent> _delayEvents = [];

    public override void Init(SystemGroup group)
    {
        base.Init(group);
        updateLifecycle.OnTick += AdvanceTimers;
    }

    public override void Destroy()
    {
        // Undoes the subscription made in Init; without it the lifecycle would go on calling this
        // system.
        updateLifecycle.OnTick -= AdvanceTimers;
        base.Destroy();
    }

    protected override float NextInterval(ref BackpackComponent backpack) => Interval;

    protected override bool TryMove(BackpackComponent backpack, Vector3 carrier, ResourceWastePoint point)
    {
        var storage = point.WarehouseService;
        var target = backpack.WarehouseContext.WarehouseService;
        foreach (var resource in storage.WarehouseGroup.GetAllResourceConfigsInSlots())
        {
            // A resource whose capacity in the storage is zero is passed over, even if it still
            // has a slot.
            if (storage.WarehouseGroup.GetCapacity(resource) != 0 && DeliveryFlights.CanSend(resource, storage, target))
            {
                Flights.Send(resource, storage, target, point.Landing, carrier, tellSource: false);
                return true;
            }
        }

        return false;
    }

    protected override void OnMoved(ResourceWastePoint point)
    {
        var storageKey = point.WarehouseService.Key;
        if (!_delayEvents.TryGetValue(storageKey, out var delay))
        {
            _delayEvents[storageKey] = delay = new DelayEvent(ReportSeconds);
        }

        if (delay.TrySend())
        {
            reporter.Send(EventsServiceType.Everything, "storage_take", reporter.Time, new("storage_key", storageKey));
            reporter.Trace($"storage_take storage_key: {storageKey}");
        }
    }

    private void AdvanceTimers()
    {
        foreach (var delay in _delayEvents.Values)
        {
            delay.Advance();
        }
    }
}
