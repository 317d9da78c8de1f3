namespace Quorrel.Modules.Scenarios.Highlights;

/// <summary>Binds the highlight overlay and the presenters that scenario steps drive.</summary>
public sealed class HighlightPresenterInstaller : SceneInstaller
{
    [Authored] private HighlightView _view = null!;

    public override void InstallBindings()
    {
        Container.BindValue(_view).Eager();
        Container.Bind<HighlightPresenter>().Eager();
        Container.Bind<CameraPresenter>().AndInterfaces().Eager();
    }
}
