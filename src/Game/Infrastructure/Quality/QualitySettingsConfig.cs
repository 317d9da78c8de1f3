namespace Infrastructure.Quality;

/// <summary>The ladder of quality settings. The first is the one that the game starts with.</summary>
public sealed class QualitySettingsConfig : ConfigAsset
{
    [Authored] private List<QualitySetting> _qualitySettings = [];

    public IReadOnlyList<QualitySetting> QualitySettings => _qualitySettings;
}

/// <summary>One rung of the ladder.</summary>
public sealed class QualitySetting
{
    [Authored] private float _fps;
    [Authored] private QualityType _quality;

    public float FPS => _fps;

    public QualityType Quality => _quality;
}

/// <summary>The renderer's quality levels.</summary>
public enum QualityType
{
    VeryLow,
    Low,
    Medium,
    High,
}
