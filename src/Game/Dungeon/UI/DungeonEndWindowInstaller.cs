namespace Dungeon.UI;

/// <summary>Binds an end window's presenter and passes each opening's context on to it.</summary>
public sealed class DungeonEndWindowInstaller : SceneInstaller, IContextLayout
{
    [Authored] private DungeonEndWindow _window = null!;

    public override void InstallBindings()
    {
        Container.BindValue(_window);
        Container.Bind<DungeonWindowPresenter>().AndInterfaces().Eager();
    }

    public void SetContext(WindowContext context) => Container.Resolve<DungeonWindowPresenter>().SetContext(context);
}
