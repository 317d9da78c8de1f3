/*
 * Carries one purchase from the shop to analytics: the shop's service fills the record from a
 * product wrapper, announces it through the read-only interface, and a subscriber hands it to an
 * event service.
 */
using Quorrel.Modules.EnvironmentCore.Purchase;

namespace Quorrel.Modules.EnvironmentCore.Events;

/// <summary>One purchase.</summary>
public interface IDataEventEcommerce
{
    string ItemId { get; }
    string CartType { get; }
    string Receipt { get; }
    string Signature { get; }
    string Currency { get; }
    double Amount { get; }
    string ItemType { get; }
    string TransactionId { get; }
    /// <summary>
    /// Null when the order was accepted without its receipt being read, as the editor's handler
    /// does.
    /// </summary>
    RecieptHandler? ReceiptHandler { get; }
}

/// <inheritdoc cref="IDataEventEcommerce"/>
public sealed record DataEventEcommerce(
    string Currency,
    double Amount,
    string ItemType,
    string ItemId,
    string CartType,
    string Receipt,
    string Signature,
    string TransactionId,
    RecieptHandler? ReceiptHandler) : IDataEventEcommerce;

/// <summary>A back-end that takes purchases.</summary>
public interface IEcommerceEvent<in T> where T : IDataEventEcommerce
{
    void EcommercePurchase(T data);
}
