namespace Infrastructure.UI;

/// <summary>Holds a stage's progress and its boss's health side by side.</summary>
public sealed class ProgressContainersLayout : Layout
{
    [Authored] private ProgressLevelLayout _progressLevel = null!;
    [Authored] private ProgressHpBossLayout _progressHpBoss = null!;

    public ProgressLevelLayout ProgressLevelLayout => _progressLevel;

    public ProgressHpBossLayout ProgressHpBossLayout => _progressHpBoss;
}
