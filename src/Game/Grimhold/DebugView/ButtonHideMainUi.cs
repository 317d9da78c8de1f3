namespace Grimhold.DebugView;

/// <summary>A testers' button that hides or shows a part of the screen.</summary>
public sealed class ButtonHideMainUi : SceneComponent
{
    [Authored] private Button _button = null!;
    [Authored] private SceneObject _target = null!;

    protected override void OnCreated() => _button.Clicked += () => _target.Active = !_target.Active;
}
