namespace Quorrel.Engine.Services;

/// <summary>An app store. Every answer comes on the game's thread, in a later frame.</summary>
public interface IStoreService
{
    event Action<IReadOnlyList<StoreProduct>>? ProductsFetched;

    /// <summary>Gets the definitions that could not be fetched, and the reason.</summary>
    event Action<IReadOnlyList<StoreDefinition>, string>? ProductsFetchFailed;

    /// <summary>An order is paid. It is delivered again at every start until it is confirmed.</summary>
    event Action<StoreOrder>? OrderPending;

    event Action<StoreFailure>? OrderFailed;

    event Action<StoreHistory>? PurchasesFetched;

    event Action<string>? PurchasesFetchFailed;

    /// <summary>The orders that have been reported since the start. A consumable's ends with its confirmation.</summary>
    IReadOnlyList<StoreOrder> Orders { get; }

    Task Connect();

    void FetchProducts(IReadOnlyList<StoreDefinition> definitions);

    StoreProduct? FindProduct(string id);

    /// <summary>Ends in exactly one of <see cref="OrderPending"/> and <see cref="OrderFailed"/>.</summary>
    void Purchase(StoreProduct product);

    void FetchPurchases();

    /// <summary>Tells the store that the goods were handed over.</summary>
    void Confirm(StoreOrder order);
}

public enum ProductType
{
    Consumable = 0,
    NonConsumable = 1,
    Subscription = 2,
}

public enum StoreFailureReason
{
    Cancelled,
    Declined,
    Offline,
    AlreadyOwned,
}

public sealed record StoreDefinition(string Id, ProductType Type);

public sealed record StoreProduct(
    StoreDefinition Definition, string Title, string Description, decimal Price, string PriceText, string CurrencyCode, bool IsAvailable);

/// <summary>A paid order. The product id is empty for one without items.</summary>
public sealed record StoreOrder(string ProductId, string TransactionId, string Receipt);

public sealed record StoreFailure(string? ProductId, StoreFailureReason Reason, string Details);

public sealed record StoreHistory(IReadOnlyList<StoreOrder> Pending, IReadOnlyList<StoreOrder> Confirmed);
