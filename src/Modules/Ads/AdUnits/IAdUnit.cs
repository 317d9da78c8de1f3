namespace Quorrel.Modules.Ads.AdUnits;

/// <summary>One kind of advert of one network.</summary>
public interface IAdUnit
{
    event Action? Loaded;

    event Action<IAdInfo>? OnAdRevenuePaid;

    bool IsReady { get; }

    IAdUnitKey? Key { get; }

    IAdUnitPlace? UnitPlace { get; set; }

    IAdUnitEvents Events { get; }

    /// <summary>A unit that is not ready shows nothing and does not call back.</summary>
    void Show(IAdUnitPlace from, Action<AdShowInfo>? callback);

    void Load();
}

/// <summary>Searches over a service's units, in which those that were not built are null.</summary>
public static class AdUnitListExtensions
{
    public static IAdUnit? FindByKey(this IReadOnlyList<IAdUnit?> units, string key) =>
        units.FirstOrDefault(unit => unit?.Key?.StringValue == key);

    public static bool Validate(this IReadOnlyList<IAdUnit?> units) => units.All(unit => unit is null || unit.Key?.Validate() == true);
}
