namespace Infrastructure.Installers;

/// <summary>Binds the interface system, which knows whether the pointer is over an element.</summary>
public sealed class EvenSystemInstaller : SceneInstaller
{
    public override void InstallBindings() => Container.BindValue(Runtime.Current.Ui);
}
