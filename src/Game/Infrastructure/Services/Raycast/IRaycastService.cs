namespace Infrastructure.Services;

/// <summary>Makes a scene object clickable, through a volume on the same object.</summary>
public interface IRaycastable;

/// <summary>Tells its listeners which clickable object is under the pointer.</summary>
public interface IRaycastService : IService
{
    void Raycast();

    void Raycast(int layerMask);

    void AddOnRaycastHitListener(Action<SceneObject> handler);

    void RemoveOnRaycastHitListener(Action<SceneObject> handler);

    void RemoveRaycastTarget();

    /// <summary>From now on, only this one is reported.</summary>
    void SetRaycastTarget(IRaycastable target);
}
