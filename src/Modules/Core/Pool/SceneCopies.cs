namespace Quorrel.Modules.Pool;

/// <summary>Makes plain copies, with nothing injected, at the top of one scene: for pools of things that need no services.</summary>
public sealed class SceneCopies(Scene scene) : ICreatorPoolObject
{
    public SceneObject InstantiateTemplate(SceneObject template) => template.Copy(scene: scene);

    public SceneObject CreateEmptySceneObject(string name) => new(name, scene);
}
