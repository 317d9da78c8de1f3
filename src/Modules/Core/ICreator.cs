namespace Quorrel.Modules.CoreModule;

/// <summary>Makes injected objects and template copies for code that should not hold a container.</summary>
public interface ICreator
{
    SceneObject InstantiateTemplate(SceneObject template);

    SceneObject InstantiateTemplate(SceneObject template, Transform? parent);

    SceneObject InstantiateTemplate(SceneObject template, Vector3 position, Quaternion rotation, Transform? parent);

    T Instantiate<T>(params object?[] arguments);
}
