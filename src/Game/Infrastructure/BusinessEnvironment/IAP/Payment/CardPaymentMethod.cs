/*
 * Runs one offer's purchase through the store and publishes its outcome in two ways: OnProcessed
 * for the one that started the payment, and PurchaseInfoStatus for those that display it. The
 * status goes from None to Progress, then to Complete or Failure when the store calls back.
 */
using Quorrel.Modules.EnvironmentCore.Purchase;
using Quorrel.Modules.IAppModule.Data;
using Quorrel.Modules.IAppModule.Services;

namespace Infrastructure.BusinessEnvironment.IAP;

public enum PurchaseInfo
{
    None = 0,
    Complete = 1,
    Failure = 2,
    Progress = 3,
}

public interface IPaymentState
{
    event Action<bool>? OnAvailabilityChange;

    event Action<bool, RecieptHandler?>? OnProcessed;

    bool IsAvailable { get; }
}

public interface IPaymentMethod : IPaymentState
{
    void InitiatePurchase(bool unlockContent, bool alwaysAvailable);
}

/// <summary>Pays for one offer through the store, and keeps the purchase's status.</summary>
public sealed class CardPaymentMethod(PurchaseService purchaseService, OfferConfig offerConfig) : IPaymentMethod
{
    /// <summary>Never raised: ask <see cref="IsAvailable"/>.</summary>
    public event Action<bool>? OnAvailabilityChange { add { } remove { } }

    public event Action<bool, RecieptHandler?>? OnProcessed;

    public ActionValue<PurchaseInfo> PurchaseInfoStatus { get; } = new(PurchaseInfo.None);

    /// <summary>
    /// Worked out anew at each read: false until the store is initialized, and also when it has no
    /// product for the offer or the product cannot be bought.
    /// </summary>
    public bool IsAvailable =>
        purchaseService.IsInitialized && purchaseService.GetProductWrapper(offerConfig) is { Metadata.CanPurchase: true };

    public void InitiatePurchase(bool unlockContent, bool alwaysAvailable)
    {
        // A refused request raises no event and leaves the status as it was, so the caller gets no
        // answer through OnProcessed.
        if (!IsAvailable || !unlockContent)
        {
            return;
        }

        // Set before the store is called, so that a callback that comes at once is not overwritten
        // by Progress.
        PurchaseInfoStatus.Value = PurchaseInfo.Progress;
        purchaseService.Purchase(offerConfig, success =>
        {
            // Listeners of OnProcessed run before the status changes, and still read Progress
            // there.
            OnProcessed?.Invoke(success, null);
            PurchaseInfoStatus.Value = success ? PurchaseInfo.Complete : PurchaseInfo.Failure;
        });
    }
}
