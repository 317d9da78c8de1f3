namespace UI.ReferenceNavigation;

/// <summary>The layer of the screen that holds the arrows.</summary>
public sealed class ReferenceNavigationWindow : Layout
{
    [Authored] private UiRect _container = null!;
    [Authored] private ReferenceNavigationLayout _templateArrow = null!;

    public ReferenceNavigationLayout Get(ReferenceNavigationType type) => CreateLayout(_templateArrow);

    public ReferenceNavigationLayout CreateLayout(ReferenceNavigationLayout template)
    {
        var arrow = template.Copy(_container.Owner);
        arrow.Init(_container);
        return arrow;
    }
}

/// <summary>Binds the arrows of the window on its object.</summary>
public sealed class ReferenceNavigationInstaller : SceneInstaller
{
    public override void InstallBindings()
    {
        Container.BindValue(Owner.Require<ReferenceNavigationWindow>());
        Container.Bind<ReferenceNavigationPresenter>().AndInterfaces().Eager();
    }
}
