namespace Infrastructure.Installers;

/// <summary>The game-model scene's installer: the designers' configuration, the reactions to settings, then the model itself.</summary>
public sealed class GameModelsContextInstaller : SceneInstaller
{
    public override void InstallBindings()
    {
        Container.Bind<UpdateLifecycle>().AndInterfaces().Eager();

        Container.Install<GameModelContext>();
    }
}
