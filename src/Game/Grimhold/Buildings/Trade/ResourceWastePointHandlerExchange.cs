/*
 * Runs the pad of a trade point as a purchase that starts again each time it is completed. Every
 * warehouse change is checked against the last paid amount seen, and a different amount makes the
 * shop drop a pickup at the pad and may send a report. When the price is met, Buy has the shop
 * reset the warehouse, and the shop's event then calls Initialize for the next round.
 */
using Infrastructure;
using Infrastructure.Analytics;
using Infrastructure.Components;
using Infrastructure.Warehouses.Services;
using Quorrel.Modules.Description;
using Quorrel.Modules.EnvironmentCore.Events;
using Quorrel.Modules.SequenceLogicModule;
using Source.UnitLogics;

namespace Grimhold.Buildings;

/// <summary>Drops one pickup for every unit that is paid at a trade point.</summary>
public sealed class ResourceWastePointHandlerExchange : ResourceWastePointHandlerCost
{
    private const string EventName = "shop_exchange";
    private const float ReportSeconds = 10;

    private readonly TradeShop _shop;
    private readonly IWarehouseService _warehouse;
    private readonly EventReporter _reporter;
    private readonly UpdateLifecycle _updateLifecycle;
    private readonly DelayEvent _delay = new(ReportSeconds);
    /// <summary>
    /// The paid amount at the last check. It tells a real payment from a warehouse change that
    /// leaves the amount as it was.
    /// </summary>
    private double _lastResourceValue;

    public ResourceWastePointHandlerExchange(
        IResourceWastePoint view,
        TradeShop shop,
        UnitLogicFactory unitLogicFactory,
        IWarehouseService warehouse,
        EventReporter reporter,
        UpdateLifecycle updateLifecycle)
        : base(view, unitLogicFactory)
    {
        _shop = shop;
        _warehouse = warehouse;
        _reporter = reporter;
        _updateLifecycle = updateLifecycle;
        // The delay only moves on with this tick. Both subscriptions are to objects passed in from
        // outside, so Dispose has to remove them.
        updateLifecycle.OnTick += _delay.Advance;
        shop.OnCompleteExchange += Initialize;
    }

    protected override bool CanInit => true;

    private ResourceConfig Paid => _shop.GetResourceExchange().ResourceConfig;

    private double PaidAmount => _warehouse.WarehouseGroup.Warehouse.GetValue(Paid);

    public override IWarehouseService GetWarehouse() => _warehouse;

    public override void Dispose()
    {
        base.Dispose();
        _updateLifecycle.OnTick -= _delay.Advance;
        _shop.OnCompleteExchange -= Initialize;
    }

    protected override string GetName() => "Shop";

    /// <summary>
    /// The price is int.MaxValue units, the same number that the shop sets as capacity, so the pad
    /// goes on taking units in practice.
    /// </summary>
    protected override IReadOnlyList<ResourceValue> GetCost() => [new(Paid, TradeShop.ResourceCount)];

    protected override void InitSequence(SequenceLogic sequence)
    {
        // Taken before the base starts the sequence, so that units already in the warehouse are
        // not mistaken for a new payment.
        _lastResourceValue = PaidAmount;
        base.InitSequence(sequence);
    }

    protected override void OnWarehouseChanged()
    {
        base.OnWarehouseChanged();
        if (PaidAmount != _lastResourceValue)
        {
            // Stored before the pickup is made, so a further change with the same amount does not
            // drop another.
            _lastResourceValue = PaidAmount;
            _shop.CreateExchangeResource(View.Transform);
            Report();
        }
    }

    protected override void Buy() => _shop.CompleteExchange();

    private void Report()
    {
        if (_delay.TrySend())
        {
            var time = _reporter.PlayTimeText;
            _reporter.Send(EventsServiceType.MainAnalytics, EventName, _reporter.Time);
            _reporter.Send(EventsServiceType.Attribution, EventName, [new("timeFromStart", time)]);
            _reporter.Line($"  {EventName}  {EventReporter.TimeName} {time}");
        }
    }
}
