/*
 * Splits what a view offers into small contracts for its object, its destruction and its
 * activation, and joins them in ILayout with the links between parent and child.
 */
namespace Quorrel.Modules.UI;

/// <summary>What <see cref="IDestroyable.Destroy"/> does with the object.</summary>
public enum DestroyType
{
    /// <summary>
    /// The zero value, so a layout whose type was never set really destroys its object.
    /// </summary>
    Destroy = 0,
    Deactivate = 1,
}

public interface ITransformable
{
    Transform GetTransform();

    SceneObject GetObject();
}

public interface IDestroyable
{
    event Action<IDestroyable>? Destroyed;

    event Action? OnStartDestroy;

    void Destroy();

    void SetDestroyType(DestroyType type);
}

public interface IActivatable
{
    void SetObjectActive(bool active);
}

/// <summary>A node of the tree of views.</summary>
public interface ILayout : ITransformable, IDestroyable, IActivatable
{
    void AppendChildElement(ILayout child);

    void RemoveElement(ILayout child);

    ILayout GetChildElementLayout(int index);

    List<ILayout> GetAllChildrenElements();

    void ShowChildElements();

    void HideChildElements();

    /// <summary>
    /// In Layout this only records the parent; AppendChildElement also updates the child list and
    /// moves the object.
    /// </summary>
    void SetParent(ILayout layout);
}
