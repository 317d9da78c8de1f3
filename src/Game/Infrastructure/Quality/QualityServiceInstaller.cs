namespace Infrastructure.Quality;

/// <summary>Binds the automatic quality step. It belongs in the game-model scene: in a location, each visit would reset it.</summary>
public sealed class QualityServiceInstaller : SceneInstaller
{
    [Authored] private QualitySettingsConfig _qualitySettingsConfig = null!;

    public override void InstallBindings()
    {
        Container.BindValue(_qualitySettingsConfig);
        Container.Bind<AutoChangeQualityService>().Eager();
    }
}
