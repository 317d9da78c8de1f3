using Quorrel.Engine.Services;
using Quorrel.Modules.EnvironmentCore.Purchase;

namespace Quorrel.Modules.IAppModule.Services;

/// <summary>Decides whether a paid order is genuine, and calls back once.</summary>
public interface IPurchaseHandler
{
    void ProcessPurchase(StoreOrder order, StoreProduct product, Action<bool, RecieptHandler?> callback);
}

/// <summary>Accepts every order at once, without reading its receipt.</summary>
public sealed class EditorPurchaseHandler : IPurchaseHandler
{
    public void ProcessPurchase(StoreOrder order, StoreProduct product, Action<bool, RecieptHandler?> callback) => callback(true, null);
}
