/*
 * Forwards listeners and enabled states to two optional buttons, the left for previous and the
 * right for next. A call meant for an absent button does nothing. Dispose strips the listeners
 * from both buttons and leaves the buttons themselves in place.
 */
namespace Infrastructure.UI.SwitchableViewGroup;

public interface IControlLayout : ISelectable, IDisposable
{
    void AddListenerToPrevious(Action listener);

    void AddListenerToNext(Action listener);

    void SetEnablePreviousButton(bool enable);

    void SetEnableNextButton(bool enable);
}

/// <summary>The two arrows of a paged panel. Either may be absent.</summary>
public class ControlLayout : Layout, IControlLayout
{
    [Authored] private ButtonLayout? _buttonLeft;
    [Authored] private ButtonLayout? _buttonRight;

    public void AddListenerToPrevious(Action listener) => _buttonLeft?.AddOnClickListener(listener);

    public void AddListenerToNext(Action listener) => _buttonRight?.AddOnClickListener(listener);

    public void SetEnablePreviousButton(bool enable) => _buttonLeft?.SetInteractable(enable);

    public void SetEnableNextButton(bool enable) => _buttonRight?.SetInteractable(enable);

    /// <summary>
    /// Ignores the index here; a subclass overrides this to react to the selected page.
    /// </summary>
    public virtual void Select(int index)
    {
    }

    public void Dispose()
    {
        _buttonLeft?.RemoveAllListeners();
        _buttonRight?.RemoveAllListeners();
    }
}
