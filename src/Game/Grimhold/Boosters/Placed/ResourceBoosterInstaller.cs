/*
 * Registers the authored config and view as values beside the model and presenter, so that the
 * presenter is built with this cart's own view and its model with this cart's settings.
 */
namespace Grimhold.Boosters;

/// <summary>Makes its object a resource cart.</summary>
public sealed class ResourceBoosterInstaller : SceneInstaller
{
    [Authored] private ResourceBoosterConfig _resourceBoosterConfig = null!;
    [Authored] private ResourceBoosterView _resourceBoosterView = null!;

    public override void InstallBindings()
    {
        Container.BindValue(_resourceBoosterConfig);
        Container.Bind<ResourceBoosterModel>().AndInterfaces().Eager();
        Container.Bind<ResourceBoosterPresenter>().AndInterfaces().Eager();
        Container.BindValue(_resourceBoosterView);
    }
}
