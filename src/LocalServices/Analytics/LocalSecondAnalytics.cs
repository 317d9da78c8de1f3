/*
 * Turns each kind of event into a name and a flat list of fields, and appends it to the shared
 * analytics file under the service name "second". Unlike the main analytics it has no switch for
 * collection, so only the file's own fault setting stops a record.
 */
using Quorrel.Engine.Services;

namespace Grimhold.LocalServices.Analytics;

/// <summary>Stands in for the second analytics service; nothing leaves the player's machine.</summary>
public sealed class LocalSecondAnalytics(AnalyticsFile file) : ISecondAnalytics
{
    public void Start() => Log.Info("The second analytics service has started.");

    public void RecordDesign(string label) => Append(label);

    public void RecordResource(ResourceFlow flow, string currency, float amount, string itemType, string itemId) => Append(
        "resource", new("flow", flow.ToString()), new("currency", currency), new("amount", amount), new("itemType", itemType),
        new("itemId", itemId));

    public void RecordPurchase(string currency, int cents, string itemType, string itemId, string cartType) => Append(
        "business", new("currency", currency), new("amount", cents), new("itemType", itemType), new("itemId", itemId),
        new("cartType", cartType));

    /// <summary>
    /// The custom fields come last on purpose to be aware of: the file keys fields by name, so a
    /// custom "placement" would replace the value given here.
    /// </summary>
    public void RecordAdReward(string network, string placement, IReadOnlyList<AnalyticsField> customFields) => Append(
        "ad", [new("action", "RewardReceived"), new("type", "Undefined"), new("network", network), new("placement", placement),
            .. customFields]);

    private void Append(string name, params AnalyticsField[] fields) => file.Append("second", name, fields);
}
