namespace Grimhold.Settings;

/// <summary>Binds the settings window's view and presenter, inside its template.</summary>
public sealed class SettingsWindowInstaller : SceneInstaller
{
    [Authored] private SettingsWindow _window = null!;

    public override void InstallBindings()
    {
        Container.BindValue(_window);
        Container.Bind<SettingsWindowPresenter>().AndInterfaces().Eager();
    }
}

/// <summary>Makes a button of the heads-up display open the settings, and gives the back button its way there.</summary>
public sealed class SettingsButtonInstaller : SceneInstaller
{
    [Authored] private ButtonLayout _button = null!;

    public override void InstallBindings()
    {
        var windows = Container.Resolve<CommonUIService>();
        _button.AddOnClickListener(() => windows.OpenWindow<SettingsWindowFactory>(new WindowContext(), 0));
        Container.Bind<BackButton>().With(_button).AndInterfaces().Eager();
    }
}
