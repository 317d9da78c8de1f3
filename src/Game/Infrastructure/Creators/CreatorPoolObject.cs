using Quorrel.Modules.Pool;

namespace Infrastructure;

/// <summary>Makes pooled objects through a container, so that they are injected and live in its scene.</summary>
public sealed class CreatorPoolObject(Container container) : ICreatorPoolObject
{
    public SceneObject InstantiateTemplate(SceneObject template) => container.Copy(template);

    public SceneObject CreateEmptySceneObject(string name) => container.CreateObject(name);
}
