namespace Quorrel.Modules.Pool;

/// <summary>Makes the scene objects that a pool needs.</summary>
public interface ICreatorPoolObject
{
    SceneObject InstantiateTemplate(SceneObject template);

    SceneObject CreateEmptySceneObject(string name);
}
