/*
 * Turns a price list into one fullness condition per resource and into the missing amounts shown
 * on the pad. The base class's Initialize calls InitSequence, which records the price; later
 * warehouse changes are measured against that record, and a full warehouse ends in the subclass's
 * Buy.
 */
using Infrastructure.Components;
using Quorrel.Modules.Description;
using Quorrel.Modules.SequenceLogicModule;
using Source.UnitLogics;

namespace Grimhold.Buildings;

/// <summary>A pad that collects a price, and shows what is still missing of it.</summary>
public abstract class ResourceWastePointHandlerCost(IResourceWastePoint view, UnitLogicFactory unitLogicFactory)
    : ResourceWastePointHandler(view)
{
    private readonly Dictionary<IResourceConfig, double> _cost = [];

    /// <summary>False while the warehouse is closed between two prices.</summary>
    protected virtual bool CanBuy
    {
        get
        {
            var group = GetWarehouse().WarehouseGroup;
            return group.GetAllResourceConfigsInSlots().Exists(resource => group.GetCapacity(resource) > 0);
        }
    }

    protected abstract IReadOnlyList<ResourceValue> GetCost();

    protected abstract void Buy();

    protected override IReadOnlyList<IResourceConfig> GetResources() => [.. GetCost().Select(cost => cost.ResourceConfig)];

    protected override void InitSequence(SequenceLogic sequence)
    {
        _cost.Clear();
        foreach (var cost in GetCost())
        {
            IResourceConfig resource = cost.ResourceConfig;
            // Add throws on a repeated key, so a price may name each resource only once.
            _cost.Add(resource, cost.Value);
            sequence.Add(unitLogicFactory.CreateCheckerResourceFromMainWarehouse(GetWarehouse(), resource, cost.Value));
        }

        View.SetTotal(_cost.Values.Sum());
    }

    protected override void OnWarehouseChanged()
    {
        foreach (var (resource, amount) in _cost)
        {
            // With a price of 10 and 4 in the warehouse, the row shows 6.
            UpdateResourceValue(resource, amount - GetWarehouse().WarehouseGroup.Warehouse.GetValue(resource));
        }
    }

    protected override void OnWarehouseIsFull()
    {
        if (CanBuy)
        {
            // Must come before Buy, which can raise an upgrade event that runs Initialize again;
            // disposing afterwards would stop the newly built sequence.
            DisposeSequence();
            Buy();
        }
    }
}
