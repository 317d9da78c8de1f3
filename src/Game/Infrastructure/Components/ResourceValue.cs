/*
 * Holds a resource and an amount that cannot be changed through its public members. Code fills
 * them through the constructor with arguments; the empty one leaves them to authored content.
 */
using System.Globalization;
using Quorrel.Modules.Description;

namespace Infrastructure.Components;

/// <summary>A fixed amount of one resource: a cost, a price or a reward.</summary>
public sealed class ResourceValue
{
    [Authored] private ResourceConfig _resourceConfig = null!;
    [Authored] private double _value;

    public ResourceValue()
    {
    }

    public ResourceValue(ResourceConfig resourceConfig, double value)
    {
        _resourceConfig = resourceConfig;
        _value = value;
    }

    public ResourceConfig ResourceConfig => _resourceConfig;
    public double Value => _value;

    /// <summary>
    /// The invariant culture keeps the decimal point in every locale: key "gold" with 2.5 gives
    /// "gold 2.5".
    /// </summary>
    public override string ToString() => string.Create(CultureInfo.InvariantCulture, $"{_resourceConfig.GetKey()} {_value}");
}
