/*
 * Holds the terms of a trade and keeps its warehouse ready to take the paid resource. The
 * constructor and each completed exchange empty the warehouse and open it for that one resource.
 * Pickups are not created here directly, but asked for through a command in the resource world.
 */
using Grimhold.BuildingSystems;
using Grimhold.Looting;
using Infrastructure.Components;
using Infrastructure.EcsInfrastructure;
using Infrastructure.Warehouses.Services;

namespace Grimhold.Buildings;

/// <summary>What a trade point takes, and what it gives.</summary>
public sealed class ExchangeConfig
{
    [Authored] private ResourceValue _exchange = null!;
    [Authored] private ResourceTemplateProvider _exchangedResource = null!;

    /// <summary>The paid resource, with the amount that is given for each unit of it.</summary>
    public ResourceValue Exchange => _exchange;

    public ResourceTemplateProvider ExchangedResource => _exchangedResource;
}

/// <summary>Takes one resource without practical limit, and drops another for it.</summary>
public sealed class TradeShop
{
    /// <summary>
    /// Serves both as the warehouse's capacity and as the price that the pad's handler asks for, so
    /// the two stay equal.
    /// </summary>
    public const int ResourceCount = int.MaxValue;

    private readonly EcsWorldsContextContainer _worlds;
    private readonly IWarehouseService _warehouse;
    private readonly ExchangeConfig _config;

    public TradeShop(EcsWorldsContextContainer worlds, IWarehouseService warehouse, ExchangeConfig config)
    {
        _worlds = worlds;
        _warehouse = warehouse;
        _config = config;
        CreateExchange();
    }

    public event Action? OnCompleteExchange;

    public ResourceValue GetResourceExchange() => _config.Exchange;

    public void CreateExchangeResource(Transform place)
    {
        var given = _config.ExchangedResource;
        // The kind comes from the given resource and the amount from the paid one's entry: with a
        // value of 3, one call asks for 3 units of the given resource.
        _worlds.ResourceWorld!.CreateCommand<ResourceInstantiateCommand>()
            .Init(new ResourceValue(given.GetResourceConfig(), _config.Exchange.Value), place.Position, given.GetResourceObject());
    }

    public void CompleteExchange()
    {
        // The warehouse is reset before the event, so that listeners start the next round from an
        // empty one.
        CreateExchange();
        OnCompleteExchange?.Invoke();
    }

    private void CreateExchange()
    {
        // Emptying and closing comes first, since it would also undo the capacity set below.
        RoomSystemChangeWarhouse.EmptyAndClose(_warehouse);
        _warehouse.WarehouseGroup.SetCapacity(_config.Exchange.ResourceConfig, ResourceCount);
    }
}
