using Quorrel.Modules.Analytics.EventSystem.Events;
using Quorrel.Modules.EnvironmentCore.Events;

namespace Quorrel.Modules.Analytics.EventSystem.Services;

/// <summary>A back-end that takes currency events.</summary>
public interface ICurrencyEvent<in T> where T : IDataEventCurrency
{
    void EarnVirtualCurrency(T data);

    void SpendVirtualCurrency(T data);
}

/// <summary>A back-end that takes the labels of design events.</summary>
public interface IDesignEvent<in T> where T : IDataEventDesign
{
    void DesignEvent(T data);
}

/// <summary>A back-end that takes design events with their parameters.</summary>
public interface IDesignEventWithParameters
{
    void DesignEventWithParameters(DataEventDesignWithParams data);
}

/// <summary>A back-end that takes every kind of event.</summary>
public interface IEventService :
    ICurrencyEvent<IDataEventCurrency>,
    IDesignEvent<IDataEventDesign>,
    IDesignEventWithParameters,
    IAdImpressionEvent<IDataEventAdImpression>,
    IEcommerceEvent<IDataEventEcommerce>;
