/*
 * Picks a parameter's value by its TypeValue, then formats it as text or pairs it with its name
 * for the main service.
 */
using System.Globalization;
using Quorrel.Engine.Services;

namespace Quorrel.Modules.Analytics.EventSystem.Events;

/// <summary>Turns event parameters into text, and into what the main analytics service takes.</summary>
public static class ConvertParameterExtension
{
    /// <summary>
    /// The invariant culture keeps the decimal point whatever the device's language: 1.5 gives
    /// "1.5", not "1,5".
    /// </summary>
    public static string ConvertValueToString(this EventParameter parameter) =>
        string.Create(CultureInfo.InvariantCulture, $"{ValueOf(parameter)}");

    public static AnalyticsField ConvertToMainAnalyticsParameter(this EventParameter parameter) => new(parameter.Name, ValueOf(parameter));

    private static object ValueOf(EventParameter parameter) => Type.GetTypeCode(parameter.TypeValue) switch
    {
        TypeCode.Double => parameter.ValueDouble,
        TypeCode.Int64 => parameter.ValueLong,
        TypeCode.String => parameter.ValueString,
        _ => throw new NotSupportedException("Не определена реализация для данного типа данных"),
    };
}
