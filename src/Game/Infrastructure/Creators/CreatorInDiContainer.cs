namespace Infrastructure;

/// <summary>Makes objects that see the bindings of one container and its ancestors.</summary>
public sealed class CreatorInDiContainer(Container container) : ICreator
{
    public SceneObject InstantiateTemplate(SceneObject template) => container.Copy(template);

    public SceneObject InstantiateTemplate(SceneObject template, Transform? parent) => container.Copy(template, parent);

    public SceneObject InstantiateTemplate(SceneObject template, Vector3 position, Quaternion rotation, Transform? parent) =>
        container.Copy(template, position, rotation, parent);

    public T Instantiate<T>(params object?[] arguments) => container.Create<T>(arguments);
}

/// <summary>Gives its object a creator that sees that object's bindings.</summary>
public sealed class CreatorInstaller : SceneInstaller
{
    public override void InstallBindings() => Container.Bind<ICreator, CreatorInDiContainer>().Eager();
}
