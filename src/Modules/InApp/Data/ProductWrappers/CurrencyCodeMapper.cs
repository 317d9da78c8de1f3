using System.Globalization;

namespace Quorrel.Modules.IAppModule.Data.ProductWrappers;

/// <summary>The symbols of currencies, from the platform's culture data.</summary>
public static class CurrencyCodeMapper
{
    public static IReadOnlyDictionary<string, string> SymbolsByCode { get; } = CultureInfo.GetCultures(CultureTypes.SpecificCultures)
        .Where(culture => culture.Name != "")
        .Select(culture => new RegionInfo(culture.Name))
        .DistinctBy(region => region.ISOCurrencySymbol)
        .ToDictionary(region => region.ISOCurrencySymbol, region => region.CurrencySymbol);

    /// <summary>The symbol or, for a currency that no culture uses, the code itself.</summary>
    public static string GetSymbol(string code) => SymbolsByCode.GetValueOrDefault(code, code);
}
