/*
 * Replaces one placeholder after another, so a later name also acts on text that an earlier value
 * put in, and a null value removes its placeholder.
 */
namespace Quorrel.Modules.QuestsModule.Extensions;

public static class StringExtension
{
    /// <summary>Fills placeholders by name: <c>("count", 3)</c> replaces "{count}".</summary>
    public static string KeyFormat(this string text, params (string Name, object? Value)[] values)
    {
        foreach (var (name, value) in values)
        {
            text = text.Replace($"{{{name}}}", value?.ToString(), StringComparison.Ordinal);
        }

        return text;
    }
}
