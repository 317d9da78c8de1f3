namespace Quorrel.Modules.QuestsModule.Common;

public interface IFormattableText
{
    string Format(IReadOnlyDictionary<string, string?> replacements);

    string RawValue { get; }
}

/// <summary>A text whose tags are replaced one after another, so a later tag also acts on what an earlier one put in.</summary>
public sealed class RawText : IFormattableText
{
    [Authored]
    public string RawValue { get; set; } = "";

    public string Format(IReadOnlyDictionary<string, string?> replacements) =>
        replacements.Aggregate(RawValue, (text, pair) => text.Replace(pair.Key, pair.Value, StringComparison.Ordinal));
}
