using Quorrel.Engine.Services;

namespace Quorrel.Modules.IAppModule.Data.ProductWrappers;

/// <summary>A store product joined with the state of its order.</summary>
public interface IProductWrapper
{
    TransactionData TransactionData { get; }

    Metadata Metadata { get; }

    Definition Definition { get; }
}

public class ProductWrapper : IProductWrapper
{
    public TransactionData TransactionData { get; set; } = null!;

    public Metadata Metadata { get; set; } = null!;

    public Definition Definition { get; set; } = null!;
}

public sealed record Definition(string Id, ProductType Type);

/// <summary>The texts and price are a snapshot; the two flags are asked anew at every read.</summary>
public sealed record Metadata(
    decimal LocalizedPrice,
    string LocalizedTitle,
    string LocalizedDescription,
    string LocalizedPriceString,
    string CurrencyCode,
    Func<bool> CanPurchaseGetter,
    Func<bool> IsPurchasedGetter)
{
    public string CurrencySymbol => CurrencyCodeMapper.GetSymbol(CurrencyCode);

    public bool CanPurchase => CanPurchaseGetter();

    public bool IsPurchased => IsPurchasedGetter();
}

public sealed record TransactionData(Func<bool> HasReceiptGetter, Func<string> ReceiptGetter, Func<string> TransactionIdGetter)
{
    public bool HasReceipt => HasReceiptGetter();

    public string Receipt => ReceiptGetter();

    public string TransactionId => TransactionIdGetter();
}
