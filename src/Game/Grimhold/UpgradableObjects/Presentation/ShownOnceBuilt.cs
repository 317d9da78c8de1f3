namespace Grimhold.UpgradableObjects;

/// <summary>Shows what all built levels of the object around it share, such as its obstacle.</summary>
public sealed class ShownOnceBuilt : SceneComponent
{
    [Authored] private SceneObject _built = null!;

    public SceneObject Built => _built;

    [Inject]
    public void Construct(UpgradableObjectView view) => view.OnShown += level => _built.Active = level > 0;
}
