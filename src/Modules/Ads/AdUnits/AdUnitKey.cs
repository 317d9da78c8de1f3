namespace Quorrel.Modules.Ads.AdUnits;

/// <summary>The name by which a network knows an ad unit.</summary>
public interface IAdUnitKey : IEquatable<IAdUnitKey>
{
    string? StringValue { get; }

    bool Validate();
}

/// <inheritdoc cref="IAdUnitKey"/>
public readonly record struct AdUnitKey(string? StringValue) : IAdUnitKey
{
    public bool Validate() => !string.IsNullOrEmpty(StringValue);

    public bool Equals(IAdUnitKey? other) => other?.StringValue == StringValue;
}
