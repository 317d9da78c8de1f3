namespace Infrastructure.Installers;

/// <summary>Marks a scene as a location: its arrival ends the loading screen and makes it the active scene.</summary>
public sealed class SceneActivateInstaller : SceneInstaller
{
    public override void InstallBindings()
    {
        Container.BindValue(Container.Scene);
        Container.Bind<SceneActivateService>().AndInterfaces().Eager();
    }
}

/// <summary>Announces a location once it is ready.</summary>
public sealed class SceneActivateService(Scene scene, CompleteLoadingScreen completeLoadingScreen) : IInitializer
{
    public void Initialize()
    {
        completeLoadingScreen.Complete();
        Runtime.Current.Scenes.Active = scene;
    }
}
