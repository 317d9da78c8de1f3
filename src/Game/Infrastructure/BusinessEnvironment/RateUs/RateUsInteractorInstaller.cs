using Grimhold.UpgradableObjects;

namespace Infrastructure.BusinessEnvironment.RateUs;

/// <summary>Binds the <see cref="RateUsInteractor"/>. It opens a window, so it belongs in the interface scene.</summary>
public sealed class RateUsInteractorInstaller : SceneInstaller
{
    [Authored] private RateUsTriggers _triggers = new();

    public override void InstallBindings()
    {
        Container.BindValue(_triggers);
        Container.Bind<RateUsInteractor>().AndInterfaces().Eager();
    }
}

/// <summary>The buildings whose upgrades bring the prompt back after a cooldown.</summary>
public sealed class RateUsTriggers
{
    public List<UpgradableObjectConfig> Configs = [];
}
