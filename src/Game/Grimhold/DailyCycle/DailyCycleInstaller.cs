using Grimhold.DailyCycle.Configs;

namespace Grimhold.DailyCycle;

/// <summary>Binds the day cycle with a model for each of its parts.</summary>
public sealed class DailyCycleInstaller : SceneInstaller
{
    [Authored] private DailyCycleConfig _dailyCycleConfig = null!;

    public override void InstallBindings()
    {
        var models = _dailyCycleConfig.GetAllParts().ConvertAll(part => part.Create(Container));
        Container.BindValue(_dailyCycleConfig);
        Container.BindValue(models);
        Container.BindValue(models.ToDictionary(model => model.Config));
        Container.Bind<DailyCycleService>().AndInterfaces().Eager();
    }

    public void NextState() => Container.Resolve<DailyCycleService>().NextState();
}

/// <summary>Makes sure that the day cycle exists in its context.</summary>
public sealed class ChangeDayNightActive : SceneInstaller
{
    public override void InstallBindings() => Container.Resolve<DailyCycleService>();
}
