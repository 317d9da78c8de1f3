/*
 * Stands between a control layout and its users: Initialize hooks both arrows to the move events,
 * then settles which selectable is exposed. Subclasses can replace either step.
 */
namespace Infrastructure.UI.SwitchableViewGroup;

public interface IControlViewHolder : IDisposable
{
    event Action? OnMoveToPrevious;

    event Action? OnMoveToNext;

    ISelectable SelectableLayout { get; }

    void Initialize();

    void SetEnablePreviousButton(bool enable);

    void SetEnableNextButton(bool enable);
}

/// <summary>Turns the arrows' clicks into requests to move.</summary>
public abstract class ControlViewHolder(IControlLayout layout) : IControlViewHolder
{
    public event Action? OnMoveToPrevious;

    public event Action? OnMoveToNext;

    /// <summary>
    /// Holds the layout itself until Initialize swaps in the result of GetSelectableLayout.
    /// </summary>
    public ISelectable SelectableLayout { get; private set; } = layout;

    public void Initialize()
    {
        BindArrows();
        SelectableLayout = GetSelectableLayout();
    }

    public void SetEnablePreviousButton(bool enable) => layout.SetEnablePreviousButton(enable);

    public void SetEnableNextButton(bool enable) => layout.SetEnableNextButton(enable);

    public void Dispose()
    {
        // The layout goes first, so OnDispose in a subclass runs after the arrows' listeners are
        // released.
        layout.Dispose();
        OnDispose();
    }

    protected virtual ISelectable GetSelectableLayout() => layout;

    protected virtual void BindArrows()
    {
        // The lambda reads the event at each click, so handlers added after Initialize are called
        // too.
        layout.AddListenerToNext(() => OnMoveToNext?.Invoke());
        layout.AddListenerToPrevious(() => OnMoveToPrevious?.Invoke());
    }

    protected virtual void OnDispose()
    {
    }
}
