using Quorrel.Modules.EnvironmentCore.Events;

namespace Quorrel.Modules.EnvironmentCore.Purchase;

/// <summary>How the store reports purchases without knowing the analytics module.</summary>
public interface IIAPEventService
{
    void EcommercePurchase(IDataEventEcommerce data);
}
