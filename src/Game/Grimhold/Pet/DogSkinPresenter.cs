namespace Grimhold.Pet;

/// <summary>Dresses the dog when its scene starts.</summary>
public sealed class DogSkinPresenter(DogSkinView view) : IInitializer
{
    public void Initialize() => SetValue(0);

    public void SetValue(int skin)
    {
        Log.Error($"SetSkin: {skin}");
        view.SetSkin((DogSkin)skin);
    }
}

/// <summary>Binds the dog's coats and their presenter.</summary>
public sealed class DogSkinInstaller : SceneInstaller
{
    [Authored] private DogSkinView _view = null!;

    public override void InstallBindings()
    {
        Container.BindValue(_view);
        Container.Bind<DogSkinPresenter>().AndInterfaces().Eager();
    }
}
