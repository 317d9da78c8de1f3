namespace Infrastructure.FTUE.Comics;

/// <summary>The opening story.</summary>
public sealed class ComicsLayout : Layout
{
    [Authored] private List<ComicsPageLayout> _pages = [];

    public IReadOnlyList<ComicsPageLayout> Pages => _pages;
}

/// <summary>One page of the story: its pictures in order, and a button that covers it.</summary>
public sealed class ComicsPageLayout : Layout
{
    [Authored] private Button _button = null!;
    [Authored] private List<ComicsPicture> _images = [];

    public IReadOnlyList<ComicsPicture> Images => _images;

    public void Activate() => SetObjectActive(true);

    public void Deactivate()
    {
        SetObjectActive(false);
        _images.ForEach(picture => picture.Owner.Active = false);
    }

    public void AddClickListener(Action listener) => _button.Clicked += listener;
}

/// <summary>Binds the opening story.</summary>
public sealed class ComicsInstaller : SceneInstaller
{
    [Authored] private ComicsLayout _comicsLayout = null!;

    public override void InstallBindings()
    {
        Container.BindValue(_comicsLayout);
        Container.Bind<ComicsPresenter>().AndInterfaces().Eager();
    }
}
