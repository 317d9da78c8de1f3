namespace Grimhold.Extraction;

/// <summary>An extraction area in the scene: its configuration and its places.</summary>
public sealed class ExtractionAreaView : SceneComponent
{
    [Authored] private ExtractionAreaConfig _extractionAreaConfig = null!;
    [Authored] private ExtractableResourcePlaceView[] _resourceSpawnPoints = [];

    public ExtractionAreaConfig ExtractionAreaConfig => _extractionAreaConfig;

    public IReadOnlyList<ExtractableResourcePlaceView> ResourceSpawnPoints => _resourceSpawnPoints;

    public int TransformPoints => _resourceSpawnPoints.Length;

    public int InitNums => _extractionAreaConfig.InitialCount;

    public int MaxNums => _extractionAreaConfig.MaxCount;

    public bool HasConfig => _extractionAreaConfig is not null;

    public bool ValidatePoint => TransformPoints >= MaxNums;

    public bool ValidateConfig() => HasConfig && ValidatePoint;

    /// <summary>Takes every place on or below this object.</summary>
    public void Init() => _resourceSpawnPoints = [.. Owner.GetAllInChildren<ExtractableResourcePlaceView>()];
}

/// <summary>The areas that the extraction group creates when it starts.</summary>
public sealed record ExtractionSharedData(IReadOnlyList<ExtractionAreaView> ExtractionAreaViews);
