/*
 * Binds the authored layout as a value, and the LoadingScreenService eagerly, because its
 * constructor is what connects the layout to loading.
 */
namespace Infrastructure.LoadingScreen;

/// <summary>The loading screen scene's installer.</summary>
public sealed class LoadingScreenInstaller : SceneInstaller
{
    [Authored] private LoadingScreenLayout loadingScreenLayout = null!;

    public override void InstallBindings()
    {
        Container.BindValue(loadingScreenLayout);
        Container.Bind<LoadingScreenService>().AndInterfaces().Eager();
    }
}
