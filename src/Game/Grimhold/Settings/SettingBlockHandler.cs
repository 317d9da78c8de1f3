/*
 * Shows a setting on a button and flips it on each click, reading it through the getter instead of
 * keeping a copy. A change made elsewhere shows once UpdateSelector is called.
 */
namespace Grimhold.Settings;

/// <summary>Ties a switch to a setting.</summary>
public sealed class SettingBlockHandler : IDisposable
{
    private readonly SettingBlockView _view;
    private readonly Func<bool> _getter;
    private readonly Action<bool> _setter;

    public SettingBlockHandler(SettingBlockView view, Func<bool> getter, Action<bool> setter)
    {
        (_view, _getter, _setter) = (view, getter, setter);
        UpdateSelector();
        view.Button.AddOnClickListener(OnClick);
    }

    public void UpdateSelector() => _view.Button.SetSelected(_getter());

    public void OnClick()
    {
        _setter(!_getter());
        UpdateSelector();
    }

    public void Dispose() => _view.Button.RemoveListener(OnClick);
}
