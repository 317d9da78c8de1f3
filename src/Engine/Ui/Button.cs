namespace Quorrel.Engine.Ui;

/// <summary>Raises a click when it is pressed and released. One that is not interactable still takes the touch.</summary>
public sealed class Button : UiElement, IClickHandler
{
    /// <summary>Listeners run in order; one added or removed meanwhile counts from the next click.</summary>
    public event Action? Clicked;

    [Authored]
    public bool Interactable { get; set; } = true;

    public Action? Listeners => Clicked;

    /// <summary>Runs the listeners, whether or not the button is interactable. One that throws does not stop the rest.</summary>
    public void Invoke()
    {
        foreach (var listener in Delegate.EnumerateInvocationList(Clicked))
        {
            Guard.Run(listener);
        }
    }

    public void RemoveAllListeners() => Clicked = null;

    void IClickHandler.OnClick(PointerEvent pointer)
    {
        if (Interactable)
        {
            Invoke();
        }
    }
}
