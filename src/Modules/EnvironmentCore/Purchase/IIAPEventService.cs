using QuorrelGames.Environment.Events;

namespace QuorrelGames.Environment.Purchase;

/// <summary>How the store reports purchases without knowing the analytics module.</summary>
public interface IIAPEventService
{
    void EcommercePurchase(IDataEventEcommerce data);
}
