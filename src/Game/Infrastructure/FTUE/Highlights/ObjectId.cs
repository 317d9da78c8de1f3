namespace Quorrel.Modules.Scenarios.Highlights;

/// <summary>Gives a scene object a key, so that a script can find it.</summary>
public sealed class ObjectId : SceneComponent, IFocusable
{
    [Authored] private string _key = "";

    public event Action<bool>? OnFocus;

    public SceneObject Object => Owner;

    [Inject]
    public void Construct(Container container)
    {
        if (_key.Length == 0)
        {
            return;
        }

        var registry = container.Resolve<ContainerIdObjects>();
        registry.Add(this);
        Owner.Destroyed += () => registry.Withdraw(this);
    }

    public string GetKey() => _key;

    public void Focus(bool focused) => OnFocus?.Invoke(focused);
}
