namespace Quorrel.Modules.Analytics.EventSystem.Events;

/// <summary>An amount of a resource earned or spent somewhere.</summary>
public interface IDataEventCurrency
{
    string Type { get; }
    string PlaceId { get; }
    string ResourceId { get; }
    double CountResources { get; }
}

/// <inheritdoc cref="IDataEventCurrency"/>
public sealed record DataEventCurrency(string ResourceId, double CountResources, string Type, string PlaceId) : IDataEventCurrency;
