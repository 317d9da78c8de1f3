using Quorrel.Engine.Ui;

namespace Quorrel.Modules.UI;

/// <summary>The base of every view. It adopts the layouts on its direct children, and takes them with it when it leaves.</summary>
public class Layout : UiElement, ILayout
{
    private readonly List<ILayout> _elements = [];
    private DestroyType _destroyType;

    public event Action<IDestroyable>? Destroyed;

    /// <summary>Raised after the children are gone and before this layout leaves its parent.</summary>
    public event Action? OnStartDestroy;

    /// <summary>The layout that adopted this one last.</summary>
    public ILayout? Parent { get; set; }

    /// <summary>Adopts a child. The caller must first take it from its old parent.</summary>
    public virtual void AppendChildElement(ILayout child)
    {
        if (_elements.Contains(child))
        {
            return;
        }

        _elements.Add(child);
        child.GetObject().SetParent(Owner);
        child.SetParent(this);
    }

    public virtual void Destroy()
    {
        while (_elements.Count > 0)
        {
            _elements[^1].Destroy();
        }

        OnStartDestroy?.Invoke();
        Parent?.RemoveElement(this);
        if (_destroyType == DestroyType.Destroy)
        {
            Owner.Destroy();
        }
        else if (_destroyType == DestroyType.Deactivate)
        {
            Owner.Active = false;
        }
    }

    public void RemoveElement(ILayout child) => _elements.Remove(child);

    public ILayout GetChildElementLayout(int index) => _elements[index];

    public List<ILayout> GetAllChildrenElements() => [.. _elements];

    public void ShowChildElements() => _elements.ForEach(child => child.SetObjectActive(true));

    public void HideChildElements() => _elements.ForEach(child => child.SetObjectActive(false));

    public void SetParent(ILayout layout) => Parent = layout;

    public Transform GetTransform() => Transform;

    public SceneObject GetObject() => Owner;

    public void SetObjectActive(bool active) => Owner.Active = active;

    public void SetDestroyType(DestroyType type) => _destroyType = type;

    public T? GetLayoutInChildren<T>() where T : class => Owner.GetInChildren<T>(includeInactive: true);

    protected override void OnCreated()
    {
        for (var i = 0; i < Owner.Children.Count; i++)
        {
            if (Owner.Children[i].Get<ILayout>() is { } child)
            {
                AppendChildElement(child);
            }
        }
    }

    protected sealed override void OnDiscarded() => OnObjectDestroyed();

    protected virtual void OnObjectDestroyed() => Destroyed?.Invoke(this);
}
