namespace Quorrel.Modules.EnvironmentCore.Events;

/// <summary>Names the mediation layer that produced an impression.</summary>
public sealed class SdkSource(string source)
{
    public string Source { get; set; } = source;
}

/// <summary>One shown advert and what it earned.</summary>
public interface IDataEventAdImpression
{
    SdkSource SdkSource { get; }
    string AdSource { get; }
    string AdFormat { get; }
    string AdUnitName { get; }
    string Currency { get; }
    double Value { get; }
}

/// <inheritdoc cref="IDataEventAdImpression"/>
public sealed record DataEventAdImpression(
    SdkSource SdkSource, string AdSource, string AdFormat, string AdUnitName, string Currency, double Value)
    : IDataEventAdImpression;

/// <summary>A back-end that takes advert revenue.</summary>
public interface IAdImpressionEvent<in T> where T : IDataEventAdImpression
{
    void AdRevenuePaidEvent(T data);
}
