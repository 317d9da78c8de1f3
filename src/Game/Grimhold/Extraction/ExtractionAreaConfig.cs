namespace Grimhold.Extraction;

/// <summary>How many nodes of which kind an extraction area holds.</summary>
public sealed class ExtractionAreaConfig : ConfigAsset, IKeyHolder
{
    [Authored] private string _key = "";
    [Authored] private int _initialCount = 1;
    [Authored] private int _maxCount = 5;
    [Authored] private ExtractionResourceConfig _extractionResourceConfig = null!;

    public ExtractionResourceConfig ExtractionResourceConfig => _extractionResourceConfig;

    /// <summary>The nodes that are full-grown from the start.</summary>
    public int InitialCount => _initialCount;

    public int MaxCount => _maxCount;

    public string GetKey() => _key;
}
