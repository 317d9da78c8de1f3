namespace Grimhold.Boosters;

/// <summary>Binds one source of dropped boosters and registers its models. All sources share one <see cref="BoosterContainer"/>.</summary>
public abstract class BoosterDropInstaller<TService, TFactory> : SceneInstaller
    where TService : BoosterDropService
    where TFactory : BoosterDropFactory
{
    [Authored] private BoosterContainerConfig _config = null!;

    public override void InstallBindings()
    {
        if (!Container.Has<BoosterContainer>())
        {
            Container.Bind<BoosterContainer>().AndInterfaces();
        }

        Container.Bind<TService>().AndInterfaces().With(_config).Eager();
        Container.Bind<TFactory>().Eager();
        foreach (var config in _config.BoosterConfigs)
        {
            Container.Resolve<BoosterContainer>().AddBooster(config, config.CreateBoosterModel(Container));
        }
    }
}

/// <summary>Binds the boosters that killed zombies drop.</summary>
public sealed class BoosterFromEnemyInstaller : BoosterDropInstaller<BoostersFromEnemyService, BoostersFromEnemyFactory>;

/// <summary>Binds the boosters that struck resource nodes drop.</summary>
public sealed class BoosterFromExtractionsInstaller : BoosterDropInstaller<BoostersFromExtractionService, BoostersFromExtractionsFactory>;
