namespace Quorrel.Modules.Ads.AdUnits;

/// <summary>The place in the game from which an advert is asked for.</summary>
public interface IAdUnitPlace
{
    string StringValue { get; }
}

/// <inheritdoc/>
public sealed class AdUnitPlace(string name = "MainView") : IAdUnitPlace
{
    public AdUnitPlace(IAdUnitPlace other) : this(other.StringValue)
    {
    }

    public string StringValue => name;
}
