using System.Linq.Expressions;

namespace Quorrel.Modules.QuestsModule.Extensions;

public static class StringExtension
{
    /// <summary>Fills placeholders named after the functions' parameters: <c>count => 3</c> replaces "{count}".</summary>
    public static string KeyFormat(this string text, params Expression<Func<string, object?>>[] values) => values
        .ToDictionary(value => value.Parameters[0].Name!, value => value.Compile(preferInterpretation: true))
        .Aggregate(text, (result, pair) => result.Replace($"{{{pair.Key}}}", pair.Value(pair.Key)?.ToString(), StringComparison.Ordinal));
}
