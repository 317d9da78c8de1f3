using Infrastructure.Services;

namespace Quorrel.Modules.Scenarios.Highlights;

/// <summary>A target for the tutorial's highlights. It registers when it is injected, and the last to do so wins a key.</summary>
public abstract class FocusObject : SceneComponent, IHighlighter, IRaycastable
{
    [Authored] private string _key = "";

    /// <summary>An asset whose key is used in place of the text.</summary>
    [Authored] private IKeyHolder? _keyHolder;

    private ContainerHighlighterObjects? _registry;

    private event Action? OnClick;

    public SceneObject Object => Owner;

    public string Key => _keyHolder?.GetKey() ?? _key;

    public bool HasKeyHolder => _keyHolder is not null;

    [Inject]
    public void Construct(Container container)
    {
        _registry = container.TryResolve<ContainerHighlighterObjects>();
        Owner.Destroyed += Leave;
        AddSelfToContainer();
    }

    public string GetKey() => Key;

    public void SetKey(string key) => _key = key;

    public void AddSelfToContainer()
    {
        _registry?.Remove(this);
        if (_key.Length > 0 && _registry?.Contains(_key) == false)
        {
            _registry.Add(this);
        }
    }

    public void RemoveSelfFromContainer()
    {
        _registry?.Remove(this);
        _key = "";
    }

    public void Click() => OnClick?.Invoke();

    public void AddClickListener(Action listener) => OnClick += listener;

    public void RemoveClickListener(Action listener) => OnClick -= listener;

    public virtual void OnDisabled() { }

    protected virtual void OnDestroyed() { }

    protected override void OnSwitchedOff() => OnDisabled();

    private void Leave()
    {
        _registry?.Withdraw(this);
        OnDestroyed();
    }
}
