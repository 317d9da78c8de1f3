namespace Quorrel.Engine.Services;

/// <summary>Whether a resource came in or went out.</summary>
public enum ResourceFlow
{
    Source,
    Sink,
}

/// <summary>The analytics service that takes four fixed kinds of event. It accepts them before it has started, too.</summary>
public interface ISecondAnalytics
{
    void Start();

    void RecordDesign(string label);

    void RecordResource(ResourceFlow flow, string currency, float amount, string itemType, string itemId);

    void RecordPurchase(string currency, int cents, string itemType, string itemId, string cartType);

    void RecordAdReward(string network, string placement, IReadOnlyList<AnalyticsField> customFields);
}
